/*
 * Checks how the field's camera moves to a target, remembers the view it left and returns to it,
 * and when pan and zoom are handed back to the player. Tests drive a FieldFixture by calling its
 * Movement, running the host for a while and comparing the pose, a position paired with a size.
 * The last two cover the start pose with its zoom limits, and the framing that leaves room for a
 * panel on the right.
 */
using System.Numerics;
using Game.CameraControl;
using Game.Scenes;
using Game.Tests.Fixtures;

namespace Game.Tests.Selectable;

public sealed class CameraMovementTests
{
    /// <summary>
    /// The height of 5 differs from the camera's 100 on purpose: a pose that ends at Y 100 proves
    /// that the target's own height is ignored.
    /// </summary>
    private static readonly Vector3 Stand = new(10f, 5f, 20f);

    [Fact]
    public void A_window_move_frames_its_target_at_the_camera_height_and_the_return_hands_pan_and_zoom_back_at_its_end()
    {
        using var field = new FieldFixture();
        var start = field.Pose;
        var target = FieldFixture.Target(Stand, 12);

        field.Movement.MoveToTarget(target, rememberPosition: true);
        Assert.False(field.PanZoom.Enabled);
        // A glide is over within 0.55 seconds, so the pose can be compared exactly; the same wait
        // serves the other tests.
        field.Host.RunFor(0.55);
        Assert.Equal((Stand with { Y = FieldFixture.StartPosition.Y }, 12f), field.Pose);

        field.Movement.ReturnToRememberedPosition();
        // The return is sampled at 0.25 seconds, when it is still under way, and again at 0.55,
        // when it must have ended. Pan and zoom may come back only at the end, or the player could
        // drag the camera against the glide.
        field.Host.RunFor(0.25);
        Assert.False(field.PanZoom.Enabled);
        Assert.NotEqual(start, field.Pose);
        field.Host.RunFor(0.3);
        Assert.Equal(start, field.Pose);
        Assert.True(field.PanZoom.Enabled);
    }

    [Fact]
    public void A_return_cut_short_by_a_move_never_hands_the_camera_back_and_the_next_return_does()
    {
        using var field = new FieldFixture();
        var start = field.Pose;
        var first = FieldFixture.Target(Stand, 12);
        var second = FieldFixture.Target(new Vector3(-30f, 0f, 0f), 20);
        field.Movement.MoveToTarget(first, rememberPosition: true);
        field.Host.RunFor(0.55);

        field.Movement.ReturnToRememberedPosition();
        // At 0.2 seconds the return is still running, so the next move interrupts it. Waiting a
        // full second afterwards shows that the abandoned return does not finish late and enable
        // pan and zoom.
        field.Host.RunFor(0.2);
        field.Movement.MoveToTarget(second, rememberPosition: false);
        field.Host.RunFor(1);
        Assert.Equal((new Vector3(-30f, 100f, 0f), 20f), field.Pose);
        Assert.False(field.PanZoom.Enabled);

        // The interrupted move did not ask to remember a position, and the cut return must not
        // have used up the stored view, so this return still finds the start pose.
        field.Movement.ReturnToRememberedPosition();
        field.Host.RunFor(0.55);
        Assert.Equal(start, field.Pose);
        Assert.True(field.PanZoom.Enabled);
    }

    // The way a requirement leads from one room's window to another room's.
    [Fact]
    public void While_blocked_the_camera_moves_but_keeps_the_view_from_before_the_first_window()
    {
        using var field = new FieldFixture();
        var start = field.Pose;
        field.Movement.MoveToTarget(FieldFixture.Target(Stand, 12), rememberPosition: true);
        field.Host.RunFor(0.55);

        // Blocking comes before the return and the second move: the return is then ignored, and
        // the move glides without replacing the stored view, even though it passes
        // rememberPosition true.
        field.Movement.SetBlock(true);
        field.Movement.ReturnToRememberedPosition();
        field.Movement.MoveToTarget(FieldFixture.Target(new Vector3(-30f, 0f, 0f), 20), rememberPosition: true);
        field.Host.RunFor(0.55);
        Assert.Equal((new Vector3(-30f, 100f, 0f), 20f), field.Pose);
        Assert.False(field.PanZoom.Enabled);

        field.Movement.SetBlock(false);
        field.Movement.ReturnToRememberedPosition();
        field.Host.RunFor(0.55);
        Assert.Equal(start, field.Pose);
        Assert.True(field.PanZoom.Enabled);
    }

    [Fact]
    public void A_blocked_window_that_opens_and_closes_moves_the_camera_but_never_returns_nor_touches_pan_and_zoom()
    {
        // The block is set before anything has moved, so the move neither stores a view nor
        // disables pan and zoom, and the later return has nothing to undo.
        using var field = new FieldFixture();
        field.Movement.SetBlock(true);

        field.Movement.MoveToTarget(FieldFixture.Target(Stand, 12), rememberPosition: true);
        Assert.True(field.PanZoom.Enabled);
        field.Host.RunFor(0.55);
        field.Movement.ReturnToRememberedPosition();
        field.Host.RunFor(0.55);

        Assert.Equal((Stand with { Y = 100f }, 12f), field.Pose);
        Assert.True(field.PanZoom.Enabled);
    }

    [Fact]
    public void A_return_with_no_view_ever_remembered_leaves_the_camera_where_it_is()
    {
        using var field = new FieldFixture();
        // Moving under a block is how the test gets the camera away from its start without a
        // stored view. Once unblocked, the return is allowed to run but must not glide to some
        // default pose.
        field.Movement.SetBlock(true);
        field.Movement.MoveToTarget(FieldFixture.Target(Stand, 12), rememberPosition: true);
        field.Host.RunFor(0.55);

        field.Movement.SetBlock(false);
        field.Movement.ReturnToRememberedPosition();
        field.Host.RunFor(0.55);

        Assert.Equal((Stand with { Y = 100f }, 12f), field.Pose);
    }

    [Fact]
    public void The_start_pose_sets_the_view_and_the_zoom_limits()
    {
        using var field = new FieldFixture();
        var start = field.Camera.SceneObject.AddComponent<CameraStartPosition>(s =>
        {
            (s._camera, s._mobileTouchCamera) = (field.Camera, field.PanZoom);
            s._position = new Vector3(1f, 100f, 2f);
            // X is the opening size and Y and Z are the zoom limits: 40 within 20 to 60.
            s._cameraSize = new Vector3(40f, 20f, 60f);
        });

        start.Init();

        Assert.Equal((new Vector3(1f, 100f, 2f), 40f), field.Pose);
        Assert.Equal((20f, 60f), (field.PanZoom.ZoomMinimum, field.PanZoom.ZoomMaximum));
    }

    /// <summary>
    /// Two sizes with the same panel share show that the sideways shift grows with the view; a
    /// fixed shift could fit one size only.
    /// </summary>
    [Theory]
    [InlineData(0f, 10)]
    [InlineData(CameraFraming.RightPanelShare, 10)]
    [InlineData(CameraFraming.RightPanelShare, 18)]
    public void A_framed_place_shows_in_the_middle_of_the_field_a_right_hand_panel_leaves_free(float panelShare, int size)
    {
        using var field = new FieldFixture();
        var place = new Vector3(20f, 0f, -12f);
        var framing = new CameraFraming(FieldFixture.StartPosition, FieldFixture.StartLookAt);

        field.Movement.MoveToTarget(FieldFixture.Target(framing.StandFor(place, size, panelShare), size), rememberPosition: false);
        field.Host.RunFor(0.55);

        var shown = field.ScreenPoint(place);
        // The middle of the free part: with no panel that is 1280 × 0.5 = 640, and a panel moves
        // it left by half its share of the width. The height stays at 360 either way, with 2
        // pixels of tolerance on both axes.
        Assert.Equal(1280f * (1f - panelShare) * 0.5f, shown.X, 2f);
        Assert.Equal(360f, shown.Y, 2f);
    }
}
