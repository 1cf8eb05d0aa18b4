using Engine;
using Engine.Headless;
using Vesk.Time.Timer;

namespace Hotel.Bench;

/// <summary>Measures steady frames of the tick source with many wall-clock and game-time timers running.</summary>
internal static class TimerBenchmark
{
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

        var figures = FrameMeasurement.Run(timers.Count, () => host.Step());
        GC.KeepAlive(timers);
        return figures;
    }
}
