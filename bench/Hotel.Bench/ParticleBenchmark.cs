using System.Diagnostics;
using Engine;
using Engine.Headless;
using Engine.Rendering;

namespace Hotel.Bench;

/// <summary>Measures steady frames of looping particle emitters, each kept near its full pool.</summary>
internal static class ParticleBenchmark
{
    private const int WarmUpFrames = 2_000;
    private const int MeasuredFrames = 2_000;

    public static FrameFigures Run(int emitterCount)
    {
        using var host = new HeadlessHost();
        var emitters = new List<ParticleEmitter>();
        host.BuildScene(() =>
        {
            for (var index = 0; index < emitterCount; index++)
            {
                emitters.Add(new SceneObject("coins").AddComponent<ParticleEmitter>(emitter =>
                {
                    emitter.Capacity = 64;
                    emitter.Rate = 60;
                    emitter.Lifetime = 1f;
                    emitter.Loop = true;
                }));
            }
        });
        foreach (var emitter in emitters)
            emitter.Play();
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
        return new FrameFigures(emitterCount, nanosecondsPerFrame, nanosecondsPerFrame / emitterCount, (double)allocated / MeasuredFrames);
    }
}
