/*
 * Runs interface components with unset references and reads the host's log afterwards. Each entry
 * of _pieces works in two stages: the outer function adds the incomplete component while the scene
 * is being built, and the action it returns drives that component once the world stands. The
 * theory takes the entries one by one by key, each in its own InterfaceWorld. The helpers at the
 * end hold the shared ways of driving a piece: with a timer, by toggling, as a window or through a
 * click.
 */
using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Engine.Platform;
using Vesk.Common.Capacity;
using Vesk.Common.Currency;
using Vesk.Common.Values;
using Vesk.Localization.Localized;
using Vesk.Progress;
using Vesk.Purchased;
using Vesk.Switches;
using Vesk.Tests.UI.Windows;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using Vesk.UI;
using Vesk.UI.Display;
using Vesk.UI.Tabs;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;
using Vesk.UI.Windows.Language;
using Vesk.UI.Windows.SettingsWindow;
using static Vesk.Tests.UI.InterfaceWorld;

namespace Vesk.Tests.UI;

/// <summary>
/// Interface pieces whose scene parts were left unset: each is used as the game uses it, and must say
/// so once, naming its object, and carry on harmlessly instead of throwing.
/// </summary>
public sealed class MissingPartTests : IDisposable
{
    /// <summary>
    /// Canvas and Root come from InterfaceWorld.Build, Broken from the theory. The closing quote is
    /// part of the match, so a warning about a child such as Broken/Button doesn't count.
    /// </summary>
    private const string BrokenPath = "\"Canvas/Root/Broken\"";

    // Each builds its piece on the object "Broken" and gives back how the game then uses it.
    private static readonly Dictionary<string, Func<SceneObject, Action<InterfaceWorld>>> _pieces = new()
    {
        ["time text without its text"] = broken =>
        {
            // The holder is supplied so that the missing text is what the display trips over, and
            // not a missing timer.
            var holder = broken.AddComponent<TimerDisplay>();
            var display = broken.AddComponent<TimerTimeDisplay>(display => display._timerDisplay = holder);
            // The direct RenderTime after the timer has run gives the display one more chance to
            // warn, and a second warning would fail the theory.
            return world => WithTimer(world, holder, display, () => display.RenderTime(3));
        },
        ["element bar without its bar"] = broken =>
        {
            var holder = broken.AddComponent<TimerDisplay>();
            var display = broken.AddComponent<ProgressBarDisplay>(display => display._timerDisplay = holder);
            return world => WithTimer(world, holder, display, () => { });
        },
        ["timed object bar without its bar or object"] = broken =>
        {
            var display = broken.AddComponent<CleaningProgress>();
            return world => Toggle(world, display);
        },
        ["gem button without its price"] = broken =>
        {
            var button = broken.AddComponent<ReduceTimeButton>(button => button._button = Clickable(broken));
            return world =>
            {
                var gems = new IntCurrency(100);
                var timer = new TimeTimer();
                button.Init(gems).SetTimer(timer);
                timer.Add(720);
                // Without a price the click must neither spend any of the 100 gems nor end the
                // timer.
                world.Click(button._button);
                world.Host.RunFor(0.2);
                Assert.Equal(100, gems.Value);
                Assert.True(timer.IsActive);
                timer.Destroy();
            };
        },
        ["gem button without its button"] = broken =>
        {
            var price = broken.AddComponent<Label>();
            var button = broken.AddComponent<ReduceTimeButton>(button => button._price = price);
            return world =>
            {
                var timer = new TimeTimer();
                button.Init(new IntCurrency(100)).SetTimer(timer);
                timer.Add(730);
                world.Host.RunFor(0.2);
                // The rest of the component keeps working: after 730 is added to the timer the
                // label reads 101, although there is no button to press.
                Assert.Equal("101", price.Text);
                timer.Destroy();
            };
        },
        ["slider bar without its slider"] = broken =>
        {
            var bar = broken.AddComponent<SliderProgressBar>();
            return _ =>
            {
                bar.SetValue(0.5f);
                bar.ResetValue(0f);
            };
        },
        ["amount without its text"] = broken =>
        {
            var display = broken.AddComponent<DoubleValueDisplay>();
            return _ =>
            {
                var money = new DoubleValue(3);
                display.Init(money);
                // Init, a change of the value and a direct Render each lead to the missing text,
                // yet they may leave one warning between them.
                money.Set(4);
                display.Render(5);
            };
        },
        ["count without its label"] = broken =>
        {
            var display = broken.AddComponent<IntValueDisplay>();
            return _ =>
            {
                var gems = new IntValue(3);
                display.Init(gems);
                gems.Set(4);
            };
        },
        ["parking count without its text"] = broken =>
        {
            var display = broken.AddComponent<CapacityTrackerDisplay>();
            return _ =>
            {
                var parking = new IntCapacityTracker(1, 4);
                display.Init(parking);
                parking.ChangeValue(1);
            };
        },
        ["money button without its price"] = broken =>
        {
            var button = broken.AddComponent<DoubleBuyButton>(button => button._button = Clickable(broken));
            return world =>
            {
                var money = new DoubleCurrency(100);
                // A price of 5 is well within the 100 held, so unchanged money can't be put down
                // to a lack of funds.
                button.SetCurrency(money).SetPrice(5);
                world.Click(button._button);
                Assert.Equal(100, money.Value);
            };
        },
        ["centred window animation without its panels"] = broken => OpensAndCloses(broken.AddComponent<CenteredWindowAnimation>()),
        ["fading window animation without its panels"] = broken => OpensAndCloses(broken.AddComponent<EmergenceWindowAnimation>()),
        ["sliding window animation without its panels"] = broken => OpensAndCloses(broken.AddComponent<RetractableWindowAnimation>()),
        ["window decorations without their window"] = broken =>
        {
            broken.AddComponent<WindowGroupAnimations>();
            // Teardown is what gets exercised here; the frames the theory steps afterwards give
            // the destruction time to run.
            return world => Component.Destroy(broken);
        },
        ["language entry without a switch"] = broken =>
        {
            var item = broken.AddComponent<LanguageItem>();
            return _ => item.SetSelected(SystemLanguage.English, isAutoLanguage: false);
        },
        ["language entry whose switch has no button"] = broken =>
        {
            // The gap is one level down, in the switch. It sits on the same object as the entry,
            // so the path in the warning is the same whichever of the two reports it.
            var item = broken.AddComponent<LanguageItem>(item => item._selectButton = broken.AddComponent<ButtonSwitch>());
            return _ => item.SetSelected(SystemLanguage.English, isAutoLanguage: false);
        },
        ["device language entry whose switch has no button"] = broken =>
        {
            var item = broken.AddComponent<SystemLanguageItem>(item => item._selectButton = broken.AddComponent<ButtonSwitch>());
            return _ =>
            {
                item.Select();
                item.SetSelection(false);
            };
        },
        ["settings window without the language window"] = broken =>
        {
            // Gives the window an animation, so that a missing one can't be the source of the
            // warning.
            broken.AddComponent<InstantWindowAnimation>();
            var window = broken.AddComponent<SettingsWindow>(window => window._selectLanguageButton = Clickable(broken));
            return world =>
            {
                window.Open();
                world.Click(window._selectLanguageButton);
            };
        },
        ["tab without its button"] = broken =>
        {
            var tab = broken.AddComponent<SwitchableTabItem>();
            return _ => tab.SelectTab();
        },
        ["link without its button"] = broken =>
        {
            broken.AddComponent<UrlOpener>();
            // Nothing is called on the opener: it has to notice the missing button by itself.
            return world => world.Host.Step();
        },
        ["click sound without its clip"] = broken =>
        {
            broken.AddComponent<TapOnButton>();
            var button = Clickable(broken);
            return world =>
            {
                // Two clicks are needed, since a component that warned on every click would pass
                // with one.
                world.Click(button);
                world.Click(button);
            };
        },
        ["pattern text without its key, given values"] = broken =>
        {
            broken.AddComponent<Label>();
            var text = broken.AddComponent<FormattedLocalizedTmp>();
            return _ =>
            {
                // Both forms of SetValue are tried, with one value and with two, against a single
                // allowed warning.
                text.SetValue("1");
                text.SetValue("2", "3");
            };
        },
    };

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so each piece gets a fresh world
    /// and a log of its own.
    /// </summary>
    private readonly InterfaceWorld _world = new();

    /// <summary>
    /// Only the keys are handed to xUnit, because strings give readable case names and can be
    /// serialized, which the functions can't.
    /// </summary>
    public static TheoryData<string> Pieces => new(_pieces.Keys);

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_missing_a_part_says_so_once_by_its_object_and_does_no_harm(string piece)
    {
        // Assigned inside the Build callback, so it can be called only after Build has returned.
        Action<InterfaceWorld> use = null!;
        _world.Build(root => use = _pieces[piece](Child(root, "Broken")));

        use(_world);
        // Work put off to a later frame, warnings included, has to land before the log is read.
        _world.Host.Steps(2);

        var log = _world.Host.Log.Entries;
        // Errors are ruled out for the whole log, while the warning below is counted only for the
        // broken object.
        Assert.DoesNotContain(log, entry => entry.Level == LogLevel.Error);
        Assert.Single(log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(BrokenPath, StringComparison.Ordinal));
    }

    /// <summary>
    /// Adds a TestWindow beside the animation and gives back an open, close, open cycle. No frame
    /// is stepped between a call and its assertions, so an animation without panels has to finish
    /// at once. The second opening shows that the close left the window usable.
    /// </summary>
    private static Action<InterfaceWorld> OpensAndCloses(Component animation)
    {
        var window = animation.SceneObject.AddComponent<TestWindow>();
        return world =>
        {
            window.Open();
            Assert.Equal(StateWindow.Open, window.State);
            Assert.True(window.SceneObject.ActiveSelf);

            window.Close();
            Assert.Equal(StateWindow.Close, window.State);
            Assert.False(window.SceneObject.ActiveSelf);

            window.Open();
            Assert.Equal(StateWindow.Open, window.State);
        };
    }

    /// <summary>
    /// Drives a display against a running timer. The holder gets the timer before time is added,
    /// the toggle then takes the display through disabling and enabling while the timer counts, and
    /// the extra action runs before the timer is destroyed.
    /// </summary>
    private static void WithTimer(InterfaceWorld world, TimerDisplay holder, Component display, Action more)
    {
        var timer = new TimeTimer();
        holder.Init(timer);
        timer.Add(10);
        Toggle(world, display);
        more();
        // The timer is made with new and isn't part of the scene, so it is ended here by hand.
        timer.Destroy();
    }

    /// <summary>
    /// Takes the component through its enabling a second time, which must not repeat the warning,
    /// then runs half a second of frames so that regular updates meet the missing part too.
    /// </summary>
    private static void Toggle(InterfaceWorld world, Component display)
    {
        display.Enabled = false;
        display.Enabled = true;
        world.Host.RunFor(0.5);
    }

    /// <summary>
    /// Builds a button that InterfaceWorld.Click can hit: the tap goes to the centre of the screen
    /// rectangle, so the element needs a real size. It lives on a child object, which leaves Broken
    /// itself with nothing but the piece under test.
    /// </summary>
    private static Button Clickable(SceneObject parent)
    {
        var owner = Child(parent, "Button");
        owner.AddComponent<InterfaceRect>(rect => rect.SizeDelta = new Vector2(200f, 80f));
        owner.AddComponent<Image>();
        return owner.AddComponent<Button>();
    }

    /// <summary>
    /// A minimal ProgressTimerDisplay whose ITemporary is null, so toggling it must also get by
    /// without a timer.
    /// </summary>
    private sealed class CleaningProgress : ProgressTimerDisplay
    {
        protected override ITemporary _temporary => null!;
    }
}
