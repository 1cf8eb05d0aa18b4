/*
 * Checks the interface parts that show or change a timer: time text, progress bars, an activity
 * state and shortening by tap. Each test builds its objects in an InterfaceWorld, connects a timer
 * through a TimerDisplay holder or an ITemporary, lets the host run, and reads the label, the bar
 * or the event log. Many tests switch a part off and on again, since a part follows its timer only
 * while shown or enabled and has to catch up afterwards. The private classes at the end supply the
 * abstract members that the game's own components leave open.
 */
using Engine;
using Engine.Interface;
using Vesk.Common.Selectable;
using Vesk.Progress;
using Vesk.Switches.States;
using Vesk.Tests.UI;
using Vesk.Time;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using Vesk.UI.Display;
using static Vesk.Tests.UI.InterfaceWorld;

namespace Vesk.Tests.Time.Timer.UI;

public sealed class TimerDisplayTests : IDisposable
{
    private readonly InterfaceWorld _world = new();
    private readonly CultureScope _culture = new("");
    private readonly EventLog _log = new();

    public void Dispose()
    {
        // Undone in the reverse of the order in which the fields were set up.
        _culture.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void A_time_text_waits_for_the_next_tick_and_follows_the_timer_only_while_shown()
    {
        var (display, holder, label) = BuildTimeText(TimeFormat.TwoValuesWithText);
        var cleaning = new ProgressTimer();
        holder.Init(cleaning);
        cleaning.Start(95, 0);

        display.SceneObject.SetActive(true);
        // The run started before the text was shown, and showing it does not write the time, so
        // the bare pattern is still there.
        Assert.Equal("{0}", label.Text);

        // One tick of about 0.05 s leaves 94.95 s, and the seconds are cut, not rounded: 34, not
        // 35.
        _world.Host.RunFor(0.06);
        Assert.Equal("01m : 34s", label.Text);

        display.SceneObject.SetActive(false);
        _world.Host.RunFor(30);
        Assert.Equal("01m : 34s", label.Text);

        // A direct call writes the text even though the object is hidden.
        display.RenderTime(5);
        Assert.Equal("00m : 05s", label.Text);
    }

    [Theory]
    [InlineData(TimeFormat.TwoValuesWithText, 95, "01m : 34s", "01m : 34s", "01m : 33s")]
    [InlineData(TimeFormat.UpToTwoValuesWithText, 30, "29.95s", "29.65s", "28.65s")]
    public void A_time_text_changes_at_each_tick_that_changes_what_it_shows(
        TimeFormat format, double seconds, string first, string later, string aSecondLater)
    {
        var (display, holder, label) = BuildTimeText(format);
        var cleaning = new TimeTimer();
        holder.Init(cleaning);
        cleaning.Add(seconds);
        display.SceneObject.SetActive(true);
        var shown = new List<string>();

        // The waits add up to 0.06, 0.36 and 1.36 s, each just past a tick, so the last ticks
        // heard lie at 0.05, 0.35 and 1.35 s. From 30 s this leaves 29.95, 29.65 and 28.65; from
        // 95 s the first two both show 34 seconds.
        foreach (var wait in new[] { 0.06, 0.3, 1 })
        {
            _world.Host.RunFor(wait);
            shown.Add(label.Text);
        }

        Assert.Equal([first, later, aSecondLater], shown);
        cleaning.Destroy();
    }

    /// <summary>
    /// The three flags are the bar's visibility while running, after the stop and after the new
    /// start. With isActiveWait set, the bar stays visible in the idle middle step too.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { true, false, true })]
    [InlineData(true, new[] { true, true, true })]
    public void A_timed_object_bar_shows_the_share_to_go_and_is_hidden_while_idle_unless_kept(bool isActiveWait, bool[] shown)
    {
        ImageFillProgressBar bar = null!;
        StayProgress display = null!;
        _world.Build(root =>
        {
            bar = AddBar(root);
            var owner = Child(root, "Progress");
            // Kept inactive until Stay is assigned below, since the display reads its timer
            // through that property, which is null up to then.
            owner.SetActive(false);
            display = owner.AddComponent<StayProgress>(display => (display._progressBar, display._isActiveWait) = (bar, isActiveWait));
        });
        var stay = new Stay();
        stay.Timer.Start(10, 0);
        display.Stay = stay;
        display.SceneObject.SetActive(true);
        var visible = new List<bool> { bar.SceneObject.ActiveSelf };

        _world.Host.RunFor(2.5);
        Assert.Equal(0.75f, bar._fill.FillAmount, 1);

        stay.Timer.Stop();
        visible.Add(bar.SceneObject.ActiveSelf);
        // A start with 1 of 4 s left must fill the bar to 0.25 at once; no frame runs before the
        // check.
        stay.Timer.Start(4, 1);
        visible.Add(bar.SceneObject.ActiveSelf);

        Assert.Equal(0.25f, bar._fill.FillAmount, 4);
        Assert.Equal(shown, visible);
    }

    [Fact]
    public void An_element_bar_is_set_when_shown_and_follows_the_ticks_only_while_shown()
    {
        TimerDisplay holder = null!;
        ProgressBarDisplay display = null!;
        ImageFillProgressBar bar = null!;
        _world.Build(root =>
        {
            holder = root.AddComponent<TimerDisplay>();
            bar = AddBar(root);
            display = root.AddComponent<ProgressBarDisplay>(display => (display._timerDisplay, display._progressBar) = (holder, bar));
            display.Enabled = false;
        });
        var upgrade = new TimeTimer();
        holder.Init(upgrade);
        upgrade.Add(100);
        _world.Host.RunFor(20);
        // 20 of 100 s are gone, but the disabled display has not touched the bar, which is still
        // full.
        Assert.Equal(1f, bar._fill.FillAmount);

        // Enabling sets the bar at once from the 80 s left, without a tick.
        display.Enabled = true;
        Assert.Equal(0.8f, bar._fill.FillAmount, 2);
        _world.Host.RunFor(40);
        Assert.Equal(0.4f, bar._fill.FillAmount, 2);

        display.Enabled = false;
        // Only 20 s are left after this, a share of 0.2, so an unchanged 0.4 shows that the
        // disabled display has stopped listening.
        _world.Host.RunFor(20);
        Assert.Equal(0.4f, bar._fill.FillAmount, 2);
        upgrade.Destroy();
    }

    [Fact]
    public void A_timer_state_follows_starts_and_stops_only_while_enabled_and_catches_up()
    {
        TimerDisplay holder = null!;
        TimerActivityState state = null!;
        _world.Build(root =>
        {
            holder = root.AddComponent<TimerDisplay>();
            state = root.AddComponent<TimerActivityState>(state => state._timerDisplay = holder);
            state.Enabled = false;
        });
        var service = new ProgressTimer();
        holder.Init(service);
        state.Changed += _log.Of<bool>("Changed");

        // Enabling reports the current state even when nothing has changed, hence the first
        // Changed(False) for an idle timer.
        state.Enabled = true;
        service.Start(3, 0);
        _world.Host.RunFor(3.1);
        state.Enabled = false;
        // This start falls while the state is disabled and is not heard; the final Changed(True)
        // comes from enabling it again.
        service.Start(3, 0);
        state.Enabled = true;

        Assert.Equal(["Changed(False)", "Changed(True)", "Changed(False)", "Changed(True)"], _log.Entries);
    }

    [Fact]
    public void Each_tap_on_a_timed_object_takes_a_second_off_its_timer_then_says_so()
    {
        var stay = new Stay();
        var tapped = new SelectableBehaviour();
        TapToShorten shortening = null!;
        _world.Build(root =>
        {
            tapped = root.AddComponent<SelectableBehaviour>();
            shortening = root.AddComponent<TapToShorten>(shortening => (shortening.Stay, shortening.Tapped) = (stay, tapped));
        });
        stay.Timer.Start(10, 0);
        // The time left is read inside the handler, so 9 and 8 prove that the second is taken off
        // before the event is raised.
        shortening.Accelerated += () => _log.Of<double>("Accelerated")(stay.Timer.LeftTime);

        tapped.Select();
        tapped.Select();

        Assert.Equal(["Accelerated(9)", "Accelerated(8)"], _log.Entries);
    }

    /// <summary>A time text on an inactive object, to be shown once its holder has a timer.</summary>
    private (TimerTimeDisplay Display, TimerDisplay Holder, Label Label) BuildTimeText(TimeFormat format)
    {
        (TimerTimeDisplay, TimerDisplay, Label) made = default;
        _world.Build(root =>
        {
            var holder = root.AddComponent<TimerDisplay>();
            var text = Pattern(root, "format.value", out var label);
            var display = Child(root, "Time").AddComponent<TimerTimeDisplay>(display =>
                (display._timerDisplay, display._timerRenderer, display._timeFormatType) = (holder, text, format));
            // Hidden from the start, so that a test can give the holder its timer before the text
            // first appears.
            display.SceneObject.SetActive(false);
            made = (display, holder, label);
        });
        return made;
    }

    /// <summary>
    /// The bar gets an object of its own, so hiding it does not switch off the display that
    /// controls it.
    /// </summary>
    private static ImageFillProgressBar AddBar(SceneObject root)
    {
        var owner = Child(root, "Bar");
        var image = owner.AddComponent<Image>();
        return owner.AddComponent<ImageFillProgressBar>(bar => bar._fill = image);
    }

    /// <summary>
    /// Offers one timer in two forms: as ProgressTimer, so that tests can start it with a chosen
    /// length, and as ITimer for the components under test.
    /// </summary>
    private sealed class Stay : ITemporary
    {
        public ProgressTimer Timer { get; } = new();

        ITimer ITemporary.Timer => Timer;
    }

    private sealed class StayProgress : ProgressTimerDisplay
    {
        public ITemporary Stay { get; set; } = null!;

        protected override ITemporary _temporary => Stay;
    }

    private sealed class TapToShorten : TimerAcceleration
    {
        public ITemporary Stay { get; set; } = null!;

        public ISelectable Tapped { get; set; } = null!;

        protected override ITemporary _temporary => Stay;

        protected override ISelectable _selectable => Tapped;
    }
}
