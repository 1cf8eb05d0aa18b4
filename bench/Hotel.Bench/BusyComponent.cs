using Engine;
using Engine.Routines;

namespace Hotel.Bench;

/// <summary>The cheapest component that still costs the loop something: an empty update and a routine waiting a frame.</summary>
internal sealed class BusyComponent : Component
{
    protected override void OnStarted() => StartRoutine(WaitEveryFrame());

    protected override void OnFrame()
    {
    }

    private static IEnumerator<Wait> WaitEveryFrame()
    {
        while (true)
            yield return Wait.NextFrame;
    }
}
