/*
 * Checks how Tween.Sequence lays tweens, intervals and callbacks on one timeline, and how it
 * loops, completes and is killed. The tests build a sequence from Gauge tweens, run a HeadlessHost
 * for a set time, then compare the gauges' values and completion counts. Where the order of events
 * matters, Noted and Note write names and clock times to the journal. Gauge tweens are linear, so
 * a value shows directly how far a tween has played.
 */
using Engine.Clocks;
using Engine.Headless;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class SequenceTests
{
    /// <summary>
    /// A quarter is exact in binary, so frame times add up without rounding and can be compared
    /// exactly.
    /// </summary>
    private const float Quarter = 0.25f;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the journal starts empty.
    /// </summary>
    private readonly List<(string What, double Time)> _journal = new();

    [Fact]
    public void Append_join_insert_intervals_and_callbacks_play_on_one_timeline_after_the_delay()
    {
        using var host = new HeadlessHost();
        var (a, b, c, d) = (new Gauge(), new Gauge(), new Gauge(), new Gauge(5f));
        // Before the delay, a spans 0 to 1, b 0 to 0.5, the interval 1 to 1.5, the callback falls
        // at 1.5, c spans 0.25 to 0.75 and d 1.5 to 2.5. The insert does not move the point where
        // d is appended.
        Tween.Sequence()
            .Append(Noted(a.To(1f, 1f), "a"))
            .Join(Noted(b.To(1f, 0.5f), "b"))
            .AppendInterval(0.5f)
            .AppendCallback(() => Note("callback"))
            .Insert(0.25f, Noted(c.To(1f, 0.5f), "c"))
            .Append(Noted(d.To(6f, 1f), "d"))
            .SetDelay(0.5f)
            .OnComplete(() => Note("sequence"));

        host.RunFor(0.75, Quarter);
        Assert.Equal((0.25f, 0.5f, 0f), (a.Value, b.Value, c.Value));
        host.RunFor(1.75, Quarter);
        Assert.Equal(5.5f, d.Value, 4);
        host.RunFor(2, Quarter);

        // Each time is the timeline position plus the 0.5 delay. At 3.0 the last child calls back
        // before the sequence does.
        Assert.Equal(new[] { ("b", 1.0), ("c", 1.25), ("a", 1.5), ("callback", 2.0), ("d", 3.0), ("sequence", 3.0) }, _journal);
        Assert.Equal((1f, 1f, 1f, 6f), (a.Value, b.Value, c.Value, d.Value));
    }

    [Theory]
    [InlineData(LoopType.Restart, 1.25, 1.5f)]
    [InlineData(LoopType.Restart, 9, 0f)]
    [InlineData(LoopType.Yoyo, 1.25, 1f)]
    [InlineData(LoopType.Yoyo, 1.75, 1.5f)]
    [InlineData(LoopType.Yoyo, 9, 1f)]
    public void A_looping_sequence_restarts_from_the_first_start_or_plays_back(LoopType loopType, double time, float expected)
    {
        using var host = new HeadlessHost();
        var scale = new Gauge(1f);
        var calls = 0;
        var sequence = Tween.Sequence()
            .Append(scale.To(2f, 0.5f))
            .Append(scale.To(0f, 0.5f))
            .AppendCallback(() => calls++)
            .SetLoops(2, loopType);

        host.RunFor(time, Quarter);

        // Restart at 1.25 is a quarter second into the second pass: halfway from the original 1 to
        // 2, so 1.5, where starting from the leftover 0 would give 1. Yoyo at 1.25 has come back
        // to position 0.75, halfway between 2 and 0.
        Assert.Equal(expected, scale.Value, 4);
        var isOver = time >= 2;
        Assert.Equal(!isOver, sequence.IsActive);
        // The callback sits at the very end of a pass, so the backward pass of a yoyo does not
        // call it again.
        if (isOver)
            Assert.Equal(loopType == LoopType.Restart ? 2 : 1, calls);
    }

    // Times that are not binary fractions leave the timeline's float sums a hair off the children's spans.
    [Theory]
    [InlineData(0.3f, 0.1f, 1)]
    [InlineData(0.1f, 0.3f, 2)]
    [InlineData(0.045f, 0.15f, 3)]
    [InlineData(0.15f, 0.045f, 2)]
    [InlineData(0.0137f, 0.0137f, 3)]
    [InlineData(0.0137f, 0f, 3)]
    [InlineData(0.2f, 0.0137f, 3)]
    public void Tweens_and_sequences_of_any_times_reach_their_end_values_and_call_back_every_loop(float first, float second, int loops)
    {
        using var host = new HeadlessHost();
        var (lone, a, b) = (new Gauge(), new Gauge(), new Gauge());
        var (callbacks, completions) = (0, 0);
        lone.To(1f, first).SetLoops(loops);
        Tween.Sequence()
            .Append(a.To(1f, first))
            .Append(b.To(1f, second))
            .SetLoops(loops)
            .OnComplete(() => completions++);
        Tween.Sequence()
            .AppendInterval(first)
            .AppendInterval(second)
            .AppendCallback(() => callbacks++)
            .SetLoops(loops);

        // Twice the playing time plus a second leaves ample room to finish. A span of 0.0137 s is
        // shorter than one frame, so a frame can cross several boundaries and still owes each
        // callback.
        host.RunFor(2 * loops * (first + second) + 1, 1f / 60f);

        // A looping tween on its own completes once, after its last loop, while a child of a
        // looping sequence completes in each loop.
        Assert.Equal(
            (1f, 1f, 1f, 1, loops, loops, loops, 1),
            (lone.Value, a.Value, b.Value, lone.Completions, a.Completions, b.Completions, callbacks, completions));
    }

    [Fact]
    public void A_tween_joined_after_an_interval_starts_with_the_interval()
    {
        using var host = new HeadlessHost();
        var (a, b) = (new Gauge(), new Gauge());
        Tween.Sequence()
            .Append(a.To(1f, 1f))
            .AppendInterval(1f)
            .Join(b.To(1f, 0.5f));

        host.RunFor(1.25, Quarter);

        // Join starts with the item added last, here the interval from 1 to 2, so b is halfway at
        // 1.25. Joined to a, it would have finished.
        Assert.Equal((1f, 0.5f), (a.Value, b.Value));
    }

    [Fact]
    public void A_tween_killed_completing_in_a_sequence_ends_at_once_and_leaves_the_later_loops()
    {
        using var host = new HeadlessHost();
        var (a, b) = (new Gauge(), new Gauge());
        var (first, second) = (a.To(1f, 1f), b.To(1f, 1f));
        var completions = 0;
        var sequence = Tween.Sequence().Append(first).Append(second).SetLoops(2).OnComplete(() => completions++);
        host.Step(Quarter);

        first.Kill(complete: true);
        second.Kill(complete: true);
        // The second tween had not begun playing, yet completing it still sets its end value and
        // calls back.
        Assert.Equal((1f, 1, 1f, 1, false), (a.Value, a.Completions, b.Value, b.Completions, second.IsActive));
        host.RunFor(2.5, Quarter);

        // At 2.75 s the second pass is under way, but the killed tweens are not replayed: first
        // would otherwise stand at 0.75.
        Assert.Equal((1f, 1, 1f, 1, 0), (a.Value, a.Completions, b.Value, b.Completions, completions));
        host.RunFor(2, Quarter);
        // The sequence keeps its full four seconds although both of its tweens are gone.
        Assert.Equal((1, false), (completions, sequence.IsActive));
    }

    [Fact]
    public void Killing_by_target_stops_a_sequence_aimed_at_it_but_not_through_its_tweens()
    {
        using var host = new HeadlessHost();
        var camera = new object();
        var size = new Gauge(10f);
        var completions = 0;
        var zoom = Tween.Sequence().Join(size.To(20f, 1f)).SetTarget(camera).OnComplete(() => completions++);

        host.Step(Quarter);
        // The child is aimed at the gauge, but a tween inside a sequence is not found by its own
        // target, so nothing is stopped or counted.
        Assert.Equal(0, Tween.Kill(size));
        host.Step(Quarter);
        Assert.Equal(1, Tween.Kill(camera));
        host.RunFor(2, Quarter);

        Assert.Equal((15f, 0, 0, false), (size.Value, size.Completions, completions, zoom.IsActive));
    }

    [Fact]
    public void Completing_a_sequence_plays_the_rest_of_it_at_once()
    {
        using var host = new HeadlessHost();
        var (a, b) = (new Gauge(), new Gauge());
        var calls = 0;
        var sequence = Tween.Sequence()
            .Append(a.To(1f, 1f))
            .AppendCallback(() => calls++)
            .Append(b.To(1f, 1f))
            .SetLoops(-1);
        host.Step(Quarter);

        // With endless loops there is no last pass, so completing plays just the remainder of the
        // current one: the callback and b run once each.
        sequence.Complete();
        host.RunFor(3, Quarter);

        Assert.Equal((1f, 1f, 1, 1, 1), (a.Value, b.Value, a.Completions, b.Completions, calls));
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_sequence_takes_no_more_once_it_plays()
    {
        using var host = new HeadlessHost();
        var (a, b) = (new Gauge(), new Gauge());
        var sequence = Tween.Sequence().Append(a.To(1f, 1f));
        host.Step(Quarter);

        sequence.Append(b.To(1f, 1f));
        host.RunFor(1, Quarter);

        // The rejected tween plays on its own and is done after a second. Placed after a, it would
        // have reached only 0.25 by now.
        Assert.Equal(1f, b.Value);
        Assert.True(host.Log.Contains(Engine.Diagnostics.LogLevel.Warning, "cannot change once it has started"));
    }

    private Tween Noted(Tween tween, string name) => tween.OnComplete(() => Note(name));

    private void Note(string what) => _journal.Add((what, FrameClock.TimeSinceStart));
}
