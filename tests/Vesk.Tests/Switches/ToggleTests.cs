/*
 * Checks the toggles that restyle a scene object by the on/off state they watch: alpha, colour,
 * height, sprite, button activity, shown objects and a sliding knob. Each scene is built on a
 * headless host, with the state handed to the toggle in the AddComponent callback, and stepped
 * once so that the toggle shows its starting side. After that SetState drives it: an enabled
 * toggle must follow at once, with no frame in between, except the knob, which slides over the
 * following frames.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Interface;
using Engine.Tweens;
using Vesk.Switches.Animations;
using Vesk.Switches.Common;
using Vesk.Switches.Toggles;

namespace Vesk.Tests.Switches;

public sealed class ToggleTests : IDisposable
{
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    private readonly HeadlessHost _host = new(new HeadlessOptions { ScreenWidth = 1920, ScreenHeight = 1080 });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Full alpha goes with the cases where isOn and isReverse differ: on and not reversed, or off
    /// and reversed. When they are equal the image shows 0.5.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1f)]
    [InlineData(true, true, 0.5f)]
    // Off and not reversed equals the toggle's initial side: only the start applies the look.
    [InlineData(false, false, 0.5f)]
    [InlineData(false, true, 1f)]
    public void An_alpha_toggle_shows_its_side_from_the_first_frame(bool isOn, bool isReverse, float alpha)
    {
        var (state, image) = BuildAlpha(isOn, isReverse);

        _host.Step();

        Assert.Equal(alpha, image.Color.A);
        state.SetState(!isOn);
        // Flipping the state swaps 1 and 0.5 whatever the reverse flag, and does so before another
        // frame runs.
        Assert.Equal(alpha == 1f ? 0.5f : 1f, image.Color.A);
    }

    [Fact]
    public void A_toggle_disabled_through_a_change_shows_it_once_enabled_again()
    {
        var (state, image) = BuildAlpha(isOn: true, isReverse: false);
        _host.Step();
        var toggle = image.GetComponent<AlphaToggle>()!;

        toggle.Enabled = false;
        state.SetState(false);
        // While disabled, the toggle misses the change and the image keeps its old look. Enabling
        // must read the state afresh, because no further Changed will come to bring it up to date.
        Assert.Equal(1f, image.Color.A);

        toggle.Enabled = true;
        Assert.Equal(0.5f, image.Color.A);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_toggle_watching_one_state_restyles_its_own_object(bool side)
    {
        Switch state = null!;
        Image panel = null!;
        Button button = null!;
        SceneObject shownWhenOn = null!;
        SceneObject shownWhenOff = null!;
        _host.BuildScene(() =>
        {
            var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
            // Starts on the opposite side, so that the SetState below is a real change. Starting
            // on the tested side would make that call silent and let the starting look alone pass
            // the test.
            state = canvas.SceneObject.AddComponent<Switch>(s => s._isOn = !side);
            panel = new SceneObject("panel", canvas.Transform).AddComponent<Image>();
            button = panel.SceneObject.AddComponent<Button>();
            shownWhenOn = new SceneObject("on", canvas.Transform);
            shownWhenOff = new SceneObject("off", canvas.Transform);
            // The reversed entry is shown while the state is off, so one of the two objects is
            // active on either side.
            var entities = new List<EntityData>
            {
                new() { Entity = shownWhenOn },
                new() { Entity = shownWhenOff, IsReverse = true },
            };
            var panelObject = panel.SceneObject;
            panelObject.AddComponent<GraphicColorToggle>(t => (t._state, t._colorOn, t._colorOff) = (state, Green, Grey));
            panelObject.AddComponent<HeightToggle>(t => (t._state, t._onHeight, t._offHeight) = (state, 300f, 80f));
            panelObject.AddComponent<ImageToggle>(t => (t._state, t._onSprite, t._offSprite) = (state, IconShape.Check, IconShape.Cross));
            panelObject.AddComponent<ButtonActivityToggle>(t => (t._state, t._button) = (state, button));
            panelObject.AddComponent<EntitiesActivityToggle>(t => (t._state, t._entities) = (state, entities));
        });
        _host.Step();

        state.SetState(side);

        Assert.Equal(side ? Green : Grey, panel.Color);
        Assert.Equal(side ? 300f : 80f, panel.Rect.Height);
        Assert.Equal(side ? IconShape.Check : IconShape.Cross, panel.Icon);
        Assert.Equal(side, button.Interactable);
        Assert.Equal(side, shownWhenOn.ActiveSelf);
        Assert.Equal(!side, shownWhenOff.ActiveSelf);
    }

    [Fact]
    public void A_toggle_without_a_state_says_so_and_leaves_its_object_alone()
    {
        Image image = null!;
        _host.BuildScene(() =>
        {
            image = new SceneObject("icon").AddComponent<Image>();
            image.SceneObject.AddComponent<AlphaToggle>();
        });
        _host.Step();

        // A missing state taken for off would have dropped the alpha to 0.5, so the full 1 shows
        // that the look was not applied.
        Assert.Equal(1f, image.Color.A);
        Assert.True(_host.Log.Contains(Engine.Diagnostics.LogLevel.Warning, "no state to watch"));
    }

    [Fact]
    public void A_sliding_knob_jumps_into_place_at_start_and_slides_after_each_change()
    {
        Switch state = null!;
        InterfaceRect knob = null!;
        _host.BuildScene(() =>
        {
            state = new SceneObject("music").AddComponent<Switch>();
            // An x of 40 is neither the on nor the off place, so the jump to 0 can be seen after
            // one step. The y of 7 is there to show that the slide leaves it alone.
            knob = new SceneObject("knob").AddComponent<InterfaceRect>(r => r.AnchoredPosition = new Vector2(40f, 7f));
            knob.SceneObject.AddComponent<RectPosXMoveToggle>(t => (t._state, t._target, t._inPosition, t._offPosition) = (state, knob, 0f, -100f));
        });
        _host.Step();
        Assert.Equal(new Vector2(0f, 7f), knob.AnchoredPosition);

        state.SetState(false);
        // After 0.05 seconds the knob must be strictly between 0 and -100. The further 0.06 makes
        // 0.11 in all, by which time the slide has ended exactly on the off place.
        _host.Step(0.05f);
        var midway = knob.AnchoredPosition.X;
        Assert.InRange(midway, -99f, -1f);
        _host.Step(0.06f);
        Assert.Equal(-100f, knob.AnchoredPosition.X);

        state.SetState(true);
        _host.Step(0.05f);
        Assert.InRange(knob.AnchoredPosition.X, -99f, -1f);
        // Turns back in the middle of a slide, so a new one starts before the old has ended. Kill
        // returns how many tweens it stopped on the knob, and 2 would mean that both were pulling
        // at it.
        state.SetState(false);

        // The slide back to the on place is cancelled, not left running beside the new one.
        Assert.Equal(1, Tween.Kill(knob));
        Assert.Equal(7f, knob.AnchoredPosition.Y);
    }

    /// <summary>
    /// Builds an icon whose alpha toggle watches a switch set to the given side while the scene is
    /// being built. The first step is left to the caller, since the starting look is part of what
    /// is tested.
    /// </summary>
    private (Switch State, Image Image) BuildAlpha(bool isOn, bool isReverse)
    {
        Switch state = null!;
        Image image = null!;
        _host.BuildScene(() =>
        {
            state = new SceneObject("music").AddComponent<Switch>(s => s._isOn = isOn);
            image = new SceneObject("icon").AddComponent<Image>();
            image.Rect.SizeDelta = new Vector2(50f, 50f);
            image.SceneObject.AddComponent<AlphaToggle>(t => (t._state, t._isReverse) = (state, isReverse));
        });
        return (state, image);
    }
}
