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

    /// <summary>The tear-down spread over frames like the time-sliced start; it ends a frame after the last entry and tells no one.</summary>
    public void DestroyOverFrames() => StartRoutine(TearDownOverFrames());

    private IEnumerator<Wait> InitializeOverFrames()
    {
        var entries = RunOverFrames(_threadInitializationComponents, InitEntry);
        while (entries.MoveNext())
            yield return entries.Current;
        Initialized?.Invoke();
    }

    private IEnumerator<Wait> TearDownOverFrames() => RunOverFrames(_destroyableComponents, DestroyEntry);

    // The budget is checked before each entry, so a long entry is never cut and the next one waits.
    private static IEnumerator<Wait> RunOverFrames(Component?[] entries, Action<Component> run)
    {
        var noted = WallClock.UtcNow;
        yield return Wait.NextFrame;

        foreach (var entry in entries)
        {
            var now = WallClock.UtcNow;
            if ((now - noted).TotalMilliseconds > _maxDelay)
            {
                noted = now;
                yield return Wait.NextFrame;
            }

            run(entry!);
        }

        yield return Wait.NextFrame;
    }

    private static void InitEntry(Component entry) => ((IThreadInitiation)entry).Init();

    private static void DestroyEntry(Component entry) => ((IDestroyable)entry).Destroy();
}
