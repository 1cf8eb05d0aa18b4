using System.Diagnostics;
using Engine;
using Engine.Headless;
using Vesk.Time.Timer;

namespace Hotel.Bench;

/// <summary>
/// Measures the tick source with many wall-clock and game-time timers running: frames where it ticks
/// apart from the frames between ticks, and what starting and stopping that many timers costs.
/// </summary>
internal static class TimerBenchmark
{
    private const float TickInterval = 0.05f;

    // Frames of no length never gather a tick interval, and a frame between ticks does the same
    // whatever its length.
    private const float FrameBetweenTicks = 0f;

    private const double Day = 86_400;

    // Frames between ticks, and starting a few timers, are so quick that a warm-up counted in rounds
    // ends before the runtime has optimised them; a timed warm-up gives every row the same start.
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromMilliseconds(300);

    /// <summary>Every frame is as long as the tick interval, so every measured frame ticks all timers.</summary>
    public static FrameFigures RunTickFrames(int timersOfEachKind) => RunFrames(timersOfEachKind, TickInterval);

    public static FrameFigures RunFramesBetweenTicks(int timersOfEachKind) => RunFrames(timersOfEachKind, FrameBetweenTicks);

    /// <summary>Starts, then stops in the order they started, each count of timers, half of each kind.</summary>
    public static SubscriptionFigures[] RunSubscription(params int[] timerCounts)
    {
        var warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed < WarmUpTime)
            Subscribe(1_000);
        var figures = new SubscriptionFigures[timerCounts.Length];
        for (var index = 0; index < timerCounts.Length; index++)
            figures[index] = Subscribe(timerCounts[index]);
        return figures;
    }

    private static SubscriptionFigures Subscribe(int timers)
    {
        using var host = new HeadlessHost();
        BuildTicker(host);
        var cleanings = new TimeTimer[timers / 2];
        var stays = new ProgressTimer[timers - cleanings.Length];
        for (var index = 0; index < cleanings.Length; index++)
            cleanings[index] = new TimeTimer();
        for (var index = 0; index < stays.Length; index++)
            stays[index] = new ProgressTimer();

        var stopwatch = Stopwatch.StartNew();
        for (var index = 0; index < stays.Length; index++)
        {
            if (index < cleanings.Length)
                cleanings[index].Add(Day);
            stays[index].Start(Day, 0);
        }

        var started = stopwatch.Elapsed.TotalMilliseconds;
        stopwatch.Restart();
        for (var index = 0; index < stays.Length; index++)
        {
            if (index < cleanings.Length)
                cleanings[index].Stop();
            stays[index].Stop();
        }

        return new SubscriptionFigures(timers, started, stopwatch.Elapsed.TotalMilliseconds);
    }

    private static FrameFigures RunFrames(int timersOfEachKind, float frameSeconds)
    {
        using var host = new HeadlessHost();
        BuildTicker(host);
        var timers = new List<ITimer>();
        for (var index = 0; index < timersOfEachKind; index++)
        {
            var cleaning = new TimeTimer();
            cleaning.Add(Day);
            var stay = new ProgressTimer();
            stay.Start(Day, 0);
            timers.Add(cleaning);
            timers.Add(stay);
        }

        void Frame() => host.Step(frameSeconds);
        var warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed < WarmUpTime)
            FrameMeasurement.WarmUp(Frame, 100);
        var figures = FrameMeasurement.Run(timers.Count, Frame);
        GC.KeepAlive(timers);
        return figures;
    }

    private static void BuildTicker(HeadlessHost host) =>
        host.BuildScene(() => new SceneObject("ticker").AddComponent<TimerTicker>());
}
