/*
 * Drives iterators step by step: Start runs a body to its first yield at once, and after each step
 * the yielded Wait is turned into the routine's resume fields. ResumeDue and ResumeEndOfFrame scan
 * the running list for routines whose wait is over, while Stop and StopAll end them early. Ending
 * a routine leaves it in that list until Compact moves it to the pool, so Compact must not run
 * inside either scan, whose indexes it would shift. Live routines are also linked from their
 * owner's FirstRoutine, newest first.
 */
using Engine.Diagnostics;

namespace Engine.Routines;

/// <summary>
/// Runs every routine of one world. Routines are pooled and kept in one list in start order, so a
/// steady frame of waiting routines allocates nothing.
/// </summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _running = new();
    private readonly Stack<Routine> _pool = new();
    private readonly FrameLoop _loop;
    private bool _hasEnded;

    public RoutineScheduler(FrameLoop loop)
    {
        _loop = loop;
    }

    public RoutineHandle Start(Component owner, IEnumerator<Wait> body)
    {
        var routine = _pool.Count > 0 ? _pool.Pop() : new Routine();
        routine.Owner = owner;
        routine.Body = body;
        routine.IsRunning = true;
        routine.IsStopRequested = false;
        routine.NextOfOwner = owner.FirstRoutine;
        owner.FirstRoutine = routine;
        _running.Add(routine);

        // Taken before the first step, because a body that finishes at once raises Generation. A
        // handle made afterwards would carry the number of the next run and come alive when the
        // pool reuses the routine.
        var handle = new RoutineHandle(routine);
        Step(routine);
        return handle;
    }

    public void Stop(RoutineHandle handle)
    {
        // A stale handle must stop nothing, since its routine may already be running another
        // owner's body.
        if (handle.IsRunning)
            End(handle.Routine!);
    }

    public void StopAll(Component owner)
    {
        // Ending a routine runs its finally blocks, which may stop others, so the walk starts over
        // after each one; a routine in the middle of its own step stays linked until the step returns.
        var routine = owner.FirstRoutine;
        while (routine != null)
        {
            if (routine.IsStepping)
            {
                routine.IsStopRequested = true;
                routine = routine.NextOfOwner;
                continue;
            }

            End(routine);
            routine = owner.FirstRoutine;
        }
    }

    /// <summary>Resumes routines waiting for the next frame, for seconds or for a condition.</summary>
    public void ResumeDue()
    {
        var frame = _loop.FrameCount;
        var time = _loop.TimeSinceStart;
        // Routines started by a step are appended past this count, so this pass does not visit
        // them.
        var count = _running.Count;
        for (var index = 0; index < count; index++)
        {
            var routine = _running[index];
            if (!routine.IsRunning || routine.IsStepping || routine.ResumeFrame > frame)
                continue;

            switch (routine.Kind)
            {
                case WaitKind.NextFrame:
                    Step(routine);
                    break;
                case WaitKind.Seconds when time >= routine.ResumeTime:
                    Step(routine);
                    break;
                case WaitKind.Until when IsConditionMet(routine):
                    Step(routine);
                    break;
            }
        }
    }

    public void ResumeEndOfFrame()
    {
        var frame = _loop.FrameCount;
        var count = _running.Count;
        for (var index = 0; index < count; index++)
        {
            var routine = _running[index];
            if (routine.IsRunning && !routine.IsStepping && routine.Kind == WaitKind.EndOfFrame && routine.ResumeFrame <= frame)
                Step(routine);
        }
    }

    /// <summary>Returns ended routines to the pool, keeping the start order of the rest.</summary>
    public void Compact()
    {
        if (!_hasEnded)
            return;

        // Survivors slide down in place: with A running, B ended and C running, A and C land at 0
        // and 1, and slot 2 is cut off.
        var kept = 0;
        for (var index = 0; index < _running.Count; index++)
        {
            var routine = _running[index];
            if (routine.IsRunning || routine.IsStepping)
            {
                _running[kept++] = routine;
                continue;
            }

            _pool.Push(routine);
        }

        _running.RemoveRange(kept, _running.Count - kept);
        _hasEnded = false;
    }

    private void Step(Routine routine)
    {
        bool hasMore;
        routine.IsStepping = true;
        try
        {
            hasMore = routine.Body!.MoveNext();
        }
        catch (Exception exception)
        {
            // A body that throws is logged and ended like one that finished, so the other routines
            // still get their turn.
            Log.Error($"A routine of {routine.Owner?.GetType().Name} failed: {exception}");
            hasMore = false;
        }

        // Cleared before End is called, which would otherwise only note another stop request and
        // leave the routine running.
        routine.IsStepping = false;
        if (!hasMore || routine.IsStopRequested)
        {
            End(routine);
            return;
        }

        Schedule(routine, routine.Body!.Current);
    }

    private void Schedule(Routine routine, Wait wait)
    {
        var frame = _loop.FrameCount;
        routine.Kind = wait.Kind;
        routine.Condition = wait.Condition;
        // A wait yielded in frame 10 is due in frame 11 at the earliest, even Seconds(0) or a
        // condition that already holds.
        routine.ResumeFrame = frame + 1;
        // Seconds(0.5) yielded at time 2.0 resumes in the first pass at or after 2.5. An
        // end-of-frame wait can still be met in the current frame if that point lies ahead.
        if (wait.Kind == WaitKind.Seconds)
            routine.ResumeTime = _loop.TimeSinceStart + wait.Duration;
        else if (wait.Kind == WaitKind.EndOfFrame && _loop.IsInFrame && !_loop.IsPastEndOfFrame)
            routine.ResumeFrame = frame;
    }

    /// <summary>
    /// A missing condition counts as met; one that throws counts as not met, so the routine stays
    /// and is asked again next frame.
    /// </summary>
    private static bool IsConditionMet(Routine routine)
    {
        try
        {
            return routine.Condition == null || routine.Condition();
        }
        catch (Exception exception)
        {
            Log.Error($"A routine condition of {routine.Owner?.GetType().Name} failed: {exception}");
            return false;
        }
    }

    private void End(Routine routine)
    {
        if (routine.IsStepping)
        {
            // Stopped from inside its own step: it ends once the step returns.
            routine.IsStopRequested = true;
            return;
        }

        if (!routine.IsRunning)
            return;

        routine.IsRunning = false;
        // Makes every handle to this run stale, including after the routine is reused.
        routine.Generation++;
        // Needs Owner, so it comes before the fields are cleared.
        Unlink(routine);
        var body = routine.Body;
        routine.Body = null;
        routine.Condition = null;
        routine.Owner = null;
        _hasEnded = true;
        try
        {
            // Runs the body's finally blocks last, when the routine is already unlinked and
            // cleared, so a stop of the same handle from there does nothing.
            body?.Dispose();
        }
        catch (Exception exception)
        {
            Log.Error("A routine failed while it was stopped: " + exception);
        }
    }

    private static void Unlink(Routine routine)
    {
        var owner = routine.Owner!;
        if (owner.FirstRoutine == routine)
        {
            owner.FirstRoutine = routine.NextOfOwner;
        }
        else
        {
            // The links go one way only, so the predecessor has to be searched for from the head.
            var previous = owner.FirstRoutine;
            while (previous != null && previous.NextOfOwner != routine)
                previous = previous.NextOfOwner;
            if (previous != null)
                previous.NextOfOwner = routine.NextOfOwner;
        }

        routine.NextOfOwner = null;
    }
}
