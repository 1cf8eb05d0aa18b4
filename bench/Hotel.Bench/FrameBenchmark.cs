using System.Diagnostics;
using Engine;
using Engine.Headless;

namespace Hotel.Bench;

/// <summary>Measures one steady frame of the loop with a given number of busy components.</summary>
internal static class FrameBenchmark
{
    private const int WarmUpFrames = 2_000;
    private const int MeasuredFrames = 2_000;

    public static FrameFigures Run(int componentCount)
    {
        using var host = new HeadlessHost();
        host.BuildScene(() =>
        {
            for (var index = 0; index < componentCount; index++)
                new SceneObject("busy").AddComponent<BusyComponent>();
        });
        host.Steps(WarmUpFrames);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var stopwatch = Stopwatch.StartNew();
        for (var frame = 0; frame < MeasuredFrames; frame++)
            host.Step();
        stopwatch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        var nanosecondsPerFrame = stopwatch.Elapsed.TotalNanoseconds / MeasuredFrames;
        return new FrameFigures(componentCount, nanosecondsPerFrame, nanosecondsPerFrame / componentCount, (double)allocated / MeasuredFrames);
    }
}
