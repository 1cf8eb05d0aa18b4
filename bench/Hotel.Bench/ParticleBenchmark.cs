/*
 * Fills a headless scene with identical emitters, starts them once the scene is built and measures
 * plain host steps.
 */
using Engine;
using Engine.Headless;
using Engine.Rendering;

namespace Hotel.Bench;

/// <summary>Measures steady frames of looping particle emitters, each kept near its full pool.</summary>
internal static class ParticleBenchmark
{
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
                    // At 60 particles a second living 1 s, about 60 are alive at once, so 64
                    // places keep the pool nearly full without running out.
                    emitter.Capacity = 64;
                    emitter.Rate = 60;
                    emitter.Lifetime = 1f;
                    emitter.Loop = true;
                }));
            }
        });
        // The list is filled inside the scene callback, so this must come after BuildScene.
        foreach (var emitter in emitters)
            emitter.Play();
        return FrameMeasurement.Run(emitterCount, () => host.Step());
    }
}
