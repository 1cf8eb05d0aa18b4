/*
 * Checks routines, which are iterators that yield a Wait and are resumed by the frame loop, and
 * the frame clock they depend on. Most tests start a routine on a RoutineRunner, step the host and
 * compare a journal of text marks with the expected order. The Steps helper writes a mark before
 * its first wait and after each later one, so the journal shows how far a routine got. Other tests
 * stop routines by handle, by destroying or deactivating their object, or by an exception.
 */
using Engine.Clocks;
using Engine.Headless;
using Engine.Routines;
using Engine.Tests.Fixtures;

namespace Engine.Tests.Routines;

public class RoutineTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the journal starts empty every time.
    /// </summary>
    private readonly List<string> _journal = new();

    [Fact]
    public void A_routine_runs_up_to_its_first_wait_at_once_and_resumes_on_the_next_frame()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("runner").AddComponent<RoutineRunner>();

        runner.StartRoutine(Steps("a", Wait.NextFrame, Wait.NextFrame));
        // The first mark is there before any frame: StartRoutine itself runs the body up to its
        // first yield.
        Assert.Equal(new[] { "a0" }, _journal);

        host.Step();
        Assert.Equal(new[] { "a0", "a1" }, _journal);
        host.Step();
        Assert.Equal(new[] { "a0", "a1", "a2" }, _journal);
    }

    [Fact]
    public void Timed_waits_count_game_time_and_stand_still_while_paused()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("runner").AddComponent<RoutineRunner>();
        runner.StartRoutine(Steps("t", Wait.Seconds(1f)));

        host.RunFor(0.9, 0.1f);
        host.Pause();
        // Five seconds of paused frames would end the one-second wait many times over. Since 0.9 s
        // has counted, one more frame of 0.1 s completes it.
        host.Steps(50, 0.1f);
        host.Resume();
        Assert.Equal(new[] { "t0" }, _journal);

        host.Step(0.1f);
        Assert.Equal(new[] { "t0", "t1" }, _journal);
    }

    [Fact]
    public void A_condition_wait_is_checked_every_frame_from_the_next_one()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("runner").AddComponent<RoutineRunner>();
        var open = false;
        runner.StartRoutine(Steps("u", Wait.Until(() => open)));

        // The condition is false for three frames. Setting it to true does not resume the routine
        // by itself; the next frame's check does.
        host.Steps(3);
        open = true;
        Assert.Equal(new[] { "u0" }, _journal);
        host.Step();
        Assert.Equal(new[] { "u0", "u1" }, _journal);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_the_late_update_of_the_same_frame()
    {
        using var host = new HeadlessHost();
        var thing = new SceneObject("thing");
        var recorder = thing.AddComponent<NoticeRecorder>(c => c.Journal = _journal);
        // One frame is run and its marks cleared, so the recorder's creation notices do not mix
        // with the frame under test.
        host.Step();
        _journal.Clear();

        thing.AddComponent<EndOfFrameStarter>(c => c.Journal = _journal);
        host.Step();

        Assert.Equal(new[] { "c:frame", "eof:frame", "c:late", "eof:end-of-frame" }, _journal);
        // The starter destroys itself at the end of the frame; the recorder on the same object
        // must survive that.
        Assert.False(recorder.IsDestroyed);
    }

    [Fact]
    public void A_routine_stops_by_its_handle_also_from_inside_and_a_stale_handle_stops_nothing()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("runner").AddComponent<RoutineRunner>();
        var handle = runner.StartRoutine(Steps("x", Wait.NextFrame, Wait.NextFrame));
        runner.StopRoutine(handle);
        host.Steps(3);
        Assert.Equal(new[] { "x0" }, _journal);
        Assert.False(handle.IsRunning);

        var self = new SelfStopping();
        // The handle is stored only after the routine has run to its first wait. Run reads it
        // after that wait, so it is set by then.
        self.Handle = runner.StartRoutine(self.Run(runner, _journal));
        host.Steps(3);
        // The routine stops itself right after s1, so s2 is never written.
        Assert.Equal(new[] { "x0", "s0", "s1" }, _journal);

        var next = runner.StartRoutine(Steps("y", Wait.NextFrame));
        // This handle belongs to the stopped routine x; using it again must not hit y, which was
        // started later on the same runner.
        runner.StopRoutine(handle);
        host.Step();
        Assert.Equal("y1", _journal[^1]);
        Assert.False(next.IsRunning);
    }

    [Fact]
    public void Routines_end_with_their_object_when_it_is_destroyed_or_deactivated()
    {
        using var host = new HeadlessHost();
        var destroyed = new SceneObject("destroyed");
        var hidden = new SceneObject("hidden");
        destroyed.AddComponent<RoutineRunner>().StartRoutine(Steps("d", Wait.NextFrame));
        hidden.AddComponent<RoutineRunner>().StartRoutine(Steps("h", Wait.NextFrame));

        Component.Destroy(destroyed);
        hidden.SetActive(false);
        host.Steps(2);

        Assert.Equal(new[] { "d0", "h0" }, _journal);
    }

    [Fact]
    public void Deactivating_stops_every_routine_even_when_one_stops_another_on_its_way_out()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("runner").AddComponent<RoutineRunner>();
        var first = runner.StartRoutine(Steps("a", Wait.NextFrame, Wait.NextFrame));
        var second = runner.StartRoutine(Steps("b", Wait.NextFrame, Wait.NextFrame));
        // This routine stops the second one from its finally block, so the runner's set of
        // routines changes while it is being shut down. The lambda delays reading the handle until
        // then.
        var third = runner.StartRoutine(StopsOnExit(runner, () => second));

        runner.SceneObject.SetActive(false);

        Assert.False(first.IsRunning);
        Assert.False(second.IsRunning);
        Assert.False(third.IsRunning);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_ended()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("runner").AddComponent<RoutineRunner>();
        var handle = runner.StartRoutine(Failing());

        // The start reaches just the first wait; the exception comes in this frame, is caught by
        // the runner and must not escape from Step.
        host.Step();

        Assert.False(handle.IsRunning);
        Assert.True(host.Log.Contains(Diagnostics.LogLevel.Error, "RoutineRunner"));
    }

    [Fact]
    public void The_frame_clock_stands_still_while_paused()
    {
        using var host = new HeadlessHost();
        host.Steps(3, 0.5f);
        host.Pause();
        host.Steps(10, 0.5f);
        host.Resume();
        host.Step(0.25f);

        // 3 × 0.5 + 0.25 = 1.75 s over four frames; the ten paused frames add neither time nor
        // count.
        Assert.Equal(1.75, FrameClock.TimeSinceStart, 6);
        Assert.Equal(0.25f, FrameClock.DeltaTime);
        Assert.Equal(4, FrameClock.FrameCount);
    }

    private static IEnumerator<Wait> StopsOnExit(Component owner, Func<RoutineHandle> other)
    {
        // The loop has no exit of its own, so the finally block runs when the iterator is
        // disposed. That needs the routine to have entered the try, which starting it ensures.
        try
        {
            while (true)
                yield return Wait.NextFrame;
        }
        finally
        {
            owner.StopRoutine(other());
        }
    }

    private static IEnumerator<Wait> Failing()
    {
        yield return Wait.NextFrame;
        throw new InvalidOperationException("broken on purpose");
    }

    /// <summary>
    /// As an iterator, this does nothing until first advanced. With n waits it writes n + 1 marks:
    /// two waits under the name a give a0, a1, a2.
    /// </summary>
    private IEnumerator<Wait> Steps(string name, params Wait[] waits)
    {
        _journal.Add(name + "0");
        for (var index = 0; index < waits.Length; index++)
        {
            yield return waits[index];
            _journal.Add(name + (index + 1));
        }
    }

    private sealed class SelfStopping
    {
        public RoutineHandle Handle { get; set; }

        public IEnumerator<Wait> Run(Component owner, List<string> journal)
        {
            journal.Add("s0");
            yield return Wait.NextFrame;
            journal.Add("s1");
            owner.StopRoutine(Handle);
            yield return Wait.NextFrame;
            journal.Add("s2");
        }
    }

    private sealed class EndOfFrameStarter : Component
    {
        public List<string> Journal { get; set; } = new();

        /// <summary>
        /// Starts a new routine every time it is called, so the component destroys itself at the
        /// end of the frame to keep it to one.
        /// </summary>
        protected override void OnFrame()
        {
            Journal.Add("eof:frame");
            StartRoutine(AtEndOfFrame());
        }

        private IEnumerator<Wait> AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            Journal.Add("eof:end-of-frame");
            Destroy(this);
        }
    }
}
