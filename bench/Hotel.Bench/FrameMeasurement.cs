using System.Diagnostics;

namespace Hotel.Bench;

/// <summary>Warms a frame up, then times a run of it after a full collection and counts what the run allocates.</summary>
internal static class FrameMeasurement
{
    private const int WarmUpFrames = 2_000;
    private const int MeasuredFrames = 2_000;

    /// <summary>The steady cost of one frame, also shared out over the <paramref name="counted"/> things it runs.</summary>
    public static FrameFigures Run(int counted, Action frame)
    {
        WarmUp(frame, WarmUpFrames);
        var nanosecondsPerFrame = Measure(frame, MeasuredFrames, out var bytesPerFrame);
        return new FrameFigures(counted, nanosecondsPerFrame, nanosecondsPerFrame / counted, bytesPerFrame);
    }

    public static void WarmUp(Action frame, int frames)
    {
        for (var index = 0; index < frames; index++)
            frame();
    }

    /// <summary>Nanoseconds per frame over <paramref name="frames"/> frames.</summary>
    public static double Measure(Action frame, int frames, out double bytesPerFrame)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The stopwatch is made before the count starts, so the count holds only what the frames allocate.
        var stopwatch = new Stopwatch();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        stopwatch.Start();
        for (var index = 0; index < frames; index++)
            frame();
        stopwatch.Stop();
        bytesPerFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / frames;
        return stopwatch.Elapsed.TotalNanoseconds / frames;
    }
}
