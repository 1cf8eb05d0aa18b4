using Engine;
using Engine.Clocks;
using Engine.Routines;

namespace Vesk.Initialization;

/// <summary>
/// Starts the game scene's components: the immediate list within the calling frame, then the
/// time-sliced list over frames, cutting only between entries once a frame has used its budget.
/// </summary>
public sealed class Initializer : Component
{
    private const double _maxDelay = 100;

    internal Component?[] _initializationComponents = Array.Empty<Component?>();
    internal Component?[] _threadInitializationComponents = Array.Empty<Component?>();
    internal Component?[] _destroyableComponents = Array.Empty<Component?>();

    /// <summary>Raised one frame after the last time-sliced entry has started; listeners remove themselves.</summary>
    public static event Action? Initialized;

    public void Init()
    {
        foreach (var entry in _initializationComponents)
        {
            if (entry == null)
                continue;
            ((IInitiation)entry).Init();
        }

        StartRoutine(InitializeOverFrames());
    }

    public void Destroy()
    {
        foreach (var entry in _destroyableComponents)
            ((IDestroyable)entry!).Destroy();
    }

    private IEnumerator<Wait> InitializeOverFrames()
    {
        var noted = WallClock.UtcNow;
        yield return Wait.NextFrame;

        foreach (var entry in _threadInitializationComponents)
        {
            var now = WallClock.UtcNow;
            if ((now - noted).TotalMilliseconds > _maxDelay)
            {
                noted = now;
                yield return Wait.NextFrame;
            }

            ((IThreadInitiation)entry!).Init();
        }

        yield return Wait.NextFrame;
        Initialized?.Invoke();
    }
}
