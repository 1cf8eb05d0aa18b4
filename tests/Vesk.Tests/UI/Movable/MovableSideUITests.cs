/*
 * Tests panels that slide in and out along one axis, moved by MovableSideUIAxisX or
 * MovableSideUIAxisY. They cover the immediate SetActive, the animated Show and Hide with their
 * callbacks, and a request that arrives while another slide is under way. BuildX makes the
 * horizontal panel and its mover; the vertical test builds its own. The tests step the host by
 * fractions of a second, which lets them look at a panel in the middle of a slide.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Vesk.UI.Movable;
using static Vesk.Tests.UI.InterfaceWorld;

namespace Vesk.Tests.UI.Movable;

public sealed class MovableSideUITests : IDisposable
{
    private readonly InterfaceWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The panel is 300 wide and rests at 0, so hidden means one full width away: 300 for Left and
    /// -300 for Right.
    /// </summary>
    [Theory]
    [InlineData(MovableSideUIAxisX.MoveType.Left, true, true, 0f, true)]
    [InlineData(MovableSideUIAxisX.MoveType.Left, true, false, 300f, false)]
    [InlineData(MovableSideUIAxisX.MoveType.Right, true, false, -300f, false)]
    [InlineData(MovableSideUIAxisX.MoveType.Left, false, true, 0f, false)]
    [InlineData(MovableSideUIAxisX.MoveType.Left, false, false, 300f, false)]
    public void A_panel_put_in_or_out_at_once_is_active_only_when_shown_and_always_active(
        MovableSideUIAxisX.MoveType moveType, bool isAlwaysActive, bool isActive, float x, bool active)
    {
        var (side, panel) = BuildX(moveType, isAlwaysActive);

        side.SetActive(isActive);

        Assert.Equal(x, panel.AnchoredPosition.X);
        // This is the mover's own object; the sliding tests below look at the panel's instead.
        Assert.Equal(active, side.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_panel_slides_in_and_out_then_calls_back(bool isAlwaysActive, bool activeWhenHidden)
    {
        var (side, panel) = BuildX(MovableSideUIAxisX.MoveType.Right, isAlwaysActive);
        side.SetActive(false);
        // SetActive(false) put the panel at -300 but also left the mover's object inactive, so it
        // is switched on again for the slide to run.
        side.SceneObject.SetActive(true);
        // Switched off by hand, so that the assertion after Show proves that Show itself turns the
        // panel on.
        panel.SceneObject.SetActive(false);
        var calls = new List<string>();

        side.Show(() => calls.Add("shown"));
        Assert.True(panel.SceneObject.ActiveSelf);
        _world.Host.Step(0.1f);
        // After 0.1 seconds the panel must have left -300 without reaching 0; after 0.2 in all it
        // is at rest.
        Assert.InRange(panel.AnchoredPosition.X, -299f, -1f);
        _world.Host.RunFor(0.1);
        Assert.Equal(0f, panel.AnchoredPosition.X);

        side.Hide(() => calls.Add("hidden"));
        _world.Host.RunFor(0.2);

        Assert.Equal(-300f, panel.AnchoredPosition.X);
        Assert.Equal(activeWhenHidden, panel.SceneObject.ActiveSelf);
        Assert.Equal(["shown", "hidden"], calls);
    }

    [Fact]
    public void A_hide_asked_while_another_is_under_way_takes_its_place_and_only_its_callback_runs()
    {
        var (side, panel) = BuildX(MovableSideUIAxisX.MoveType.Right, isAlwaysActive: false);
        side.SetActive(true);
        // Without isAlwaysActive even SetActive(true) leaves the mover's object inactive, so it is
        // activated by hand.
        side.SceneObject.SetActive(true);
        var calls = new List<string>();

        side.Hide(() => calls.Add("first"));
        _world.Host.Step(0.1f);
        side.Hide(() => calls.Add("second"));
        _world.Host.RunFor(0.1);
        // By now 0.2 seconds have passed since the first Hide, enough for a whole slide, yet
        // nothing was called: the second Hide replaced it at 0.1 and needs its own time.
        Assert.Empty(calls);
        _world.Host.RunFor(0.2);

        Assert.Equal(["second"], calls);
        Assert.Equal(-300f, panel.AnchoredPosition.X);
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_turned_back_mid_slide_ends_as_last_asked_and_only_that_callback_runs(bool showsLast)
    {
        var (side, panel) = BuildX(MovableSideUIAxisX.MoveType.Right, isAlwaysActive: false);
        // The panel starts where the last request will bring it back to: shown when Show comes
        // last, hidden when Hide does.
        side.SetActive(!showsLast);
        side.SceneObject.SetActive(true);
        var calls = new List<string>();

        if (showsLast)
            side.Hide(() => calls.Add("hidden"));
        else
            side.Show(() => calls.Add("shown"));
        _world.Host.Step(0.1f);
        if (showsLast)
            side.Show(() => calls.Add("shown"));
        else
            side.Hide(() => calls.Add("hidden"));
        // Much longer than a slide, so a callback of the replaced request would have had time to
        // turn up.
        _world.Host.RunFor(0.5);

        Assert.Equal([showsLast ? "shown" : "hidden"], calls);
        Assert.Equal(showsLast ? 0f : -300f, panel.AnchoredPosition.X);
        Assert.Equal(showsLast, panel.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The panel rests at Y 20 and is 150 high: Up ends at 20 + 150 = 170 and Down at 20 - 150 =
    /// -130. Left with an offset of 40 ends at 20 - 40 = -20, so there the offset counts and not
    /// the height.
    /// </summary>
    [Theory]
    [InlineData(MovableSideUIAxisY.MoveType.Up, 0, 170f)]
    [InlineData(MovableSideUIAxisY.MoveType.Down, 0, -130f)]
    [InlineData(MovableSideUIAxisY.MoveType.Left, 40, -20f)]
    public void A_vertical_panel_slides_by_its_height_or_offset_after_a_short_delay_and_back_to_rest(
        MovableSideUIAxisY.MoveType moveType, int offset, float shownY)
    {
        MovableSideUIAxisY side = null!;
        InterfaceRect panel = null!;
        _world.Build(root =>
        {
            panel = Child(root, "Panel").AddComponent<InterfaceRect>(rect =>
                (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(400f, 150f), new Vector2(0f, 20f)));
            side = root.AddComponent<MovableSideUIAxisY>(side => (side._sideUI, side._moveType, side._offset) = (panel, moveType, offset));
        });
        var shown = 0;

        side.Show(() => shown++);
        _world.Host.Step(0.04f);
        // Still at rest after 0.04 seconds, because the slide waits for its delay first.
        Assert.Equal(20f, panel.AnchoredPosition.Y);
        _world.Host.RunFor(0.2);
        Assert.Equal(shownY, panel.AnchoredPosition.Y);

        // A null callback is accepted. Show is repeated on a panel already out, and the Hide that
        // interrupts it must still return to 20, not to where the repeat began.
        side.Show(null);
        _world.Host.Step(0.1f);
        side.Hide(() => shown += 10);
        _world.Host.RunFor(0.3);

        Assert.Equal(20f, panel.AnchoredPosition.Y);
        // The first Show adds 1 and the Hide adds 10, so a callback that ran twice or not at all
        // would change the sum.
        Assert.Equal(11, shown);
        Assert.True(panel.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Puts the mover on an object of its own beside the panel, so that the activity of each can be
    /// checked separately.
    /// </summary>
    private (MovableSideUIAxisX, InterfaceRect) BuildX(MovableSideUIAxisX.MoveType moveType, bool isAlwaysActive)
    {
        MovableSideUIAxisX side = null!;
        InterfaceRect panel = null!;
        _world.Build(root =>
        {
            panel = Child(root, "Panel").AddComponent<InterfaceRect>(rect => rect.SizeDelta = new Vector2(300f, 600f));
            var owner = Child(root, "Side");
            side = owner.AddComponent<MovableSideUIAxisX>(side =>
                (side._sideUI, side._moveType, side._isAlwaysActive) = (panel, moveType, isAlwaysActive));
        });
        return (side, panel);
    }
}
