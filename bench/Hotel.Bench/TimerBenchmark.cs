using System.Diagnostics;
using Engine;
using Engine.Headless;
using Vesk.Time.Timer;

namespace Hotel.Bench;

/// <summary>Measures steady frames of the tick source with many wall-clock and game-time timers running.</summary>
internal static class TimerBenchmark
{
    private const int WarmUpFrames = 2_000;
    private const int MeasuredFrames = 2_000;

    public static FrameFigures Run(int timersOfEachKind)
    {
        using var host = new HeadlessHost();
        host.BuildScene(() => new SceneObject("ticker").AddComponent<TimerTicker>());
        var timers = new List<ITimer>();
        for (var index = 0; index < timersOfEachKind; index++)
        {
            var cleaning = new TimeTimer();
            cleaning.Add(86_400);
            var stay = new ProgressTimer();
            stay.Start(86_400, 0);
            timers.Add(cleaning);
            timers.Add(stay);
        }

        host.Steps(WarmUpFrames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var stopwatch = Stopwatch.StartNew();
        host.Steps(MeasuredFrames);
        stopwatch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        GC.KeepAlive(timers);
        var nanosecondsPerFrame = stopwatch.Elapsed.TotalNanoseconds / MeasuredFrames;
        return new FrameFigures(timers.Count, nanosecondsPerFrame, nanosecondsPerFrame / timers.Count, (double)allocated / MeasuredFrames);
    }
}
