/*
 * Checks single tweens from start to end: delay, default ease, loops, kill and complete, pausing,
 * stale handles, failing user code and the shortcuts on Transform. Each test starts tweens under a
 * HeadlessHost, and they advance only when the host steps, so elapsed time is exactly what the
 * test asks for. Gauge supplies linear tweens aimed at itself and counts completions; Ending picks
 * which of three ways to complete a tween is used. Warnings and errors are read from the host's
 * log.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Headless;
using Engine.Tests.Fixtures;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class TweenTests
{
    /// <summary>
    /// Sums of quarters are exact in binary, which lets many checks compare floats for equality.
    /// </summary>
    private const float Quarter = 0.25f;

    /// <summary>
    /// Public because it is a parameter type of a public test method.
    /// </summary>
    public enum Ending
    {
        Complete,
        KillCompleting,
        KillTargetCompleting,
    }

    [Fact]
    public void A_tween_waits_out_its_delay_then_moves_from_the_value_it_finds_then()
    {
        using var host = new HeadlessHost();
        var gauge = new Gauge();
        var starts = 0;
        gauge.To(20f, 1f).SetDelay(0.5f).OnStart(() => starts++);

        host.Step(Quarter);
        gauge.Value = 10f;
        host.Step(Quarter);
        // The delay ends on this step: OnStart has run, but no time has been spent moving yet.
        Assert.Equal((10f, 1), (gauge.Value, starts));

        host.RunFor(0.5, Quarter);
        // Halfway from 10 to 20. Had the start been read when the tween was made, this would be
        // 10.
        Assert.Equal(15f, gauge.Value, 4);
        host.RunFor(0.5, Quarter);
        Assert.Equal((20f, 1, 1), (gauge.Value, starts, gauge.Completions));
    }

    [Fact]
    public void A_tween_without_a_named_ease_eases_out_quadratically()
    {
        using var host = new HeadlessHost();
        var transform = new SceneObject("panel").Transform;
        transform.ScaleTo(2f, 1f);

        host.Step(0.5f);

        // Quadratic easing out covers 1 - 0.5 * 0.5 = 0.75 of the way at half time, so the scale
        // goes from 1 to 1.75.
        Assert.Equal(new Vector3(1.75f), transform.LocalScale);
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 1.25, 0.25f)]
    [InlineData(LoopType.Restart, 3, 2.5, 0.5f)]
    [InlineData(LoopType.Restart, 3, 9, 1f)]
    [InlineData(LoopType.Yoyo, 3, 1.25, 0.75f)]
    [InlineData(LoopType.Yoyo, 3, 2.5, 0.5f)]
    [InlineData(LoopType.Yoyo, 2, 9, 0f)]
    [InlineData(LoopType.Yoyo, 3, 9, 1f)]
    [InlineData(LoopType.Incremental, 3, 1.25, 1.25f)]
    [InlineData(LoopType.Incremental, 3, 9, 3f)]
    public void Loops_play_again_as_their_kind_says_and_complete_once_at_the_end_of_the_last(LoopType loopType, int loops, double time, float expected)
    {
        using var host = new HeadlessHost();
        var gauge = new Gauge();
        var tween = gauge.To(1f, 1f).SetLoops(loops, loopType);

        host.RunFor(time, Quarter);

        // At 1.25 s, Restart is a quarter into its second loop (0.25), Yoyo is a quarter of the
        // way back (0.75), and Incremental adds the finished loop (1.25). At the end, Yoyo rests
        // at 0 after two loops and at 1 after three, while Incremental reaches 3.
        Assert.Equal(expected, gauge.Value, 4);
        var isOver = time >= loops;
        Assert.Equal(isOver ? 1 : 0, gauge.Completions);
        Assert.Equal(!isOver, tween.IsActive);
    }

    [Fact]
    public void Endless_loops_run_at_their_pace_until_killed_even_after_days()
    {
        using var host = new HeadlessHost();
        var gauge = new Gauge();
        var tween = gauge.To(1f, 1f).SetLoops(-1, LoopType.Yoyo);

        host.RunFor(100.5, Quarter);
        Assert.True(tween.IsActive);
        Assert.Equal(0.5f, gauge.Value, 4);
        // 86,400 is an even number of one-second loops, so the yoyo is again at 0.5 going forward
        // and 0.1 s more gives 0.6. A single float holding some 86,500 s moves in steps of about
        // 0.008, too coarse for this check.
        host.Step(86_400f);
        host.Step(0.1f);
        Assert.Equal(0.6f, gauge.Value, 4);

        tween.Kill();
        host.Step(Quarter);
        // A plain kill leaves the value as it was and does not call OnComplete.
        Assert.Equal((0.6f, 0), (gauge.Value, gauge.Completions));
    }

    [Fact]
    public void Killing_by_target_stops_its_tweens_where_they_stand_without_completing_them()
    {
        using var host = new HeadlessHost();
        var door = new Gauge();
        var other = new Gauge();
        var doorTween = door.To(1f, 1f);
        Tween.To(() => door.Value, value => door.Value = value, 5f, 2f, door).SetDelay(0.75f);
        other.To(1f, 1f);

        host.Step(0.5f);
        // The second tween is still in its 0.75 s delay, yet it is found by its target and
        // counted.
        Assert.Equal(2, Tween.Kill(door));
        host.RunFor(2, Quarter);

        Assert.Equal((0.5f, 0, false), (door.Value, door.Completions, doorTween.IsActive));
        Assert.Equal((1f, 1), (other.Value, other.Completions));
    }

    [Theory]
    [InlineData(Ending.Complete)]
    [InlineData(Ending.KillCompleting)]
    [InlineData(Ending.KillTargetCompleting)]
    public void Completing_sets_the_final_value_and_calls_back_once(Ending ending)
    {
        using var host = new HeadlessHost();
        var gauge = new Gauge();
        var tween = gauge.To(1f, 1f).SetDelay(0.5f);
        // A quarter second is still inside the delay, so completing must work on a tween that has
        // not started moving.
        host.Step(Quarter);

        switch (ending)
        {
            case Ending.Complete: tween.Complete(); break;
            case Ending.KillCompleting: tween.Kill(complete: true); break;
            case Ending.KillTargetCompleting: Tween.Kill(gauge, complete: true); break;
        }

        Assert.Equal((1f, 1, false), (gauge.Value, gauge.Completions, tween.IsActive));
        // The handle is no longer active, so a second Complete must neither call back again nor
        // change the value.
        tween.Complete();
        host.RunFor(2, Quarter);
        Assert.Equal(1, gauge.Completions);
    }

    [Fact]
    public void Tweens_on_destroyed_objects_and_components_stop_quietly()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("room");
        var child = new SceneObject("lamp", parent.Transform);
        var keeper = new SceneObject("keeper").AddComponent<EmptyComponent>();
        var gauge = new Gauge();
        // The shortcut aims the tween at the lamp's transform; destroying the parent room takes
        // the lamp with it, which must end this tween too.
        var lampMove = child.Transform.LocalMoveXTo(10f, 1f).SetEase(Ease.Linear);
        var keeperFade = Tween.To(() => gauge.Value, value => gauge.Value = value, 1f, 1f, keeper).SetEase(Ease.Linear);

        host.Step(0.5f);
        Component.Destroy(parent);
        Component.Destroy(keeper);
        host.RunFor(1, Quarter);

        // Both values stay where the half second left them.
        Assert.Equal((5f, 0.5f), (child.Transform.LocalPosition.X, gauge.Value));
        Assert.False(lampMove.IsActive || keeperFade.IsActive);
        // Stopping this way is ordinary, so it may leave no warning or error in the log.
        Assert.DoesNotContain(host.Log.Entries, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void A_handle_to_a_finished_tween_does_not_reach_the_tween_that_reuses_it()
    {
        using var host = new HeadlessHost();
        var first = new Gauge();
        var second = new Gauge();
        var stale = first.To(1f, 0.1f);
        // The 0.1 s tween ends within this step, which leaves its handle stale and its storage
        // free for the next tween.
        host.Step(Quarter);

        var fresh = second.To(1f, 1f);
        // Had any of these calls reached the fresh tween, it would be delayed or paused and miss
        // its values below. Setters on a stale handle must still return one that can be chained.
        stale.SetDelay(5f).SetLoops(-1).Pause();
        stale.Kill();
        stale.Complete();
        // A default handle refers to no tween and must be just as harmless.
        default(Tween).Kill();

        Assert.Equal((false, true, 0f), (stale.IsActive, fresh.IsPlaying, second.Value));
        host.Step(0.5f);
        Assert.Equal(0.5f, second.Value);
        host.Step(0.5f);
        Assert.Equal((1f, 1), (second.Value, second.Completions));
    }

    [Fact]
    public void Tweens_stand_still_while_the_application_or_the_tween_is_paused()
    {
        using var host = new HeadlessHost();
        var gauge = new Gauge();
        var tween = gauge.To(1f, 1f);
        host.Step(Quarter);

        host.Pause();
        host.Steps(10, Quarter);
        Assert.Equal(0.25f, gauge.Value);
        host.Resume();
        host.Step(Quarter);
        // Time spent paused is not caught up: one quarter step after resuming adds 0.25, whatever
        // ran in between.
        Assert.Equal(0.5f, gauge.Value);

        tween.Pause();
        host.Steps(10, Quarter);
        Assert.Equal((0.5f, false), (gauge.Value, tween.IsPlaying));
        tween.Play();
        host.Step(Quarter);
        Assert.Equal(0.75f, gauge.Value);
    }

    [Fact]
    public void A_failing_callback_or_setter_is_logged_and_the_other_tweens_go_on()
    {
        using var host = new HeadlessHost();
        var gauge = new Gauge();
        var writes = 0;
        // The message carries the running count of writes, and the setter throws on each call.
        Tween.To(() => 0f, _ => throw new InvalidOperationException("broken setter " + ++writes), 1f, 1f);
        Tween.To(() => 0f, _ => { }, 1f, Quarter).OnComplete(() => throw new InvalidOperationException("broken callback"));
        gauge.To(1f, 1f);

        host.RunFor(1, Quarter);

        Assert.Equal((1f, 1), (gauge.Value, gauge.Completions));
        // One failure ends the tween, so the broken setter is not tried again on later frames.
        Assert.Equal(1, writes);
        Assert.True(host.Log.Contains(LogLevel.Error, "broken setter"));
        Assert.True(host.Log.Contains(LogLevel.Error, "broken callback"));
    }

    [Fact]
    public void A_duration_that_is_not_a_time_is_logged_and_the_tween_ends_at_once()
    {
        using var host = new HeadlessHost();
        var gauge = new Gauge();
        gauge.To(1f, float.NaN);

        host.Step(Quarter);

        // NaN is treated as no duration at all: the first step sets the end value and completes
        // normally.
        Assert.Equal((1f, 1), (gauge.Value, gauge.Completions));
        Assert.True(host.Log.Contains(LogLevel.Warning, "not a time"));
    }

    [Fact]
    public void Transform_shortcuts_reach_their_values_and_leave_the_other_axes_alone()
    {
        using var host = new HeadlessHost();
        var hall = new SceneObject("hall");
        hall.Transform.LocalPosition = new Vector3(10f, 1f, 0f);
        var guest = new SceneObject("guest", hall.Transform).Transform;
        guest.LocalPosition = new Vector3(1f, 2f, 3f);
        var car = new SceneObject("car").Transform;

        guest.LocalMoveXTo(5f, 1f);
        // This sets world Y while the tween above sets local X. They run together on one position,
        // so each may write only its own axis.
        guest.MoveYTo(0f, 1f);
        guest.ScaleTo(new Vector3(1f, 2f, 3f), 1f);
        guest.RotateTo(new Vector3(0f, 90f, 0f), 1f);
        car.LocalRotateTo(Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f), 1f);
        car.MoveTo(new Vector3(4f, 5f, 6f), 1f);
        host.RunFor(1, Quarter);

        // The hall stands at height 1, so world Y 0 is local Y -1; Z keeps its 3.
        AssertClose(new Vector3(5f, -1f, 3f), guest.LocalPosition);
        Assert.Equal(new Vector3(1f, 2f, 3f), guest.LocalScale);
        // RotateTo takes degrees: 90 about Y carries the Z axis onto X.
        AssertClose(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, guest.Rotation));
        AssertClose(Vector3.UnitZ, Vector3.Transform(Vector3.UnitY, car.LocalRotation));
        Assert.Equal(new Vector3(4f, 5f, 6f), car.Position);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.OutBack, 1f)]
    public void Colours_blend_channel_by_channel_and_never_past_the_end_colour(Ease ease, float expectedRed)
    {
        using var host = new HeadlessHost();
        var colour = new Color(0f, 1f, 0f, 0f);
        Tween.To(() => colour, value => colour = value, new Color(1f, 1f, 1f), 1f).SetEase(ease);

        host.Step(0.5f);

        // OutBack is at about 1.088 halfway, past the end, yet the channels stop at 1. Green
        // starts and ends at 1, so it does not change.
        Assert.Equal(new Color(expectedRed, 1f, expectedRed, expectedRed), colour);
    }

    /// <summary>
    /// Allows for the small rounding that rotations and parent conversions leave.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
