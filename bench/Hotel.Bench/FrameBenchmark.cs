using Engine;
using Engine.Headless;

namespace Hotel.Bench;

/// <summary>Measures one steady frame of the loop with a given number of busy components.</summary>
internal static class FrameBenchmark
{
    public static FrameFigures Run(int componentCount)
    {
        using var host = new HeadlessHost();
        host.BuildScene(() =>
        {
            for (var index = 0; index < componentCount; index++)
                new SceneObject("busy").AddComponent<BusyComponent>();
        });
        return FrameMeasurement.Run(componentCount, () => host.Step());
    }
}
