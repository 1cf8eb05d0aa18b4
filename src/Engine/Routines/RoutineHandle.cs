namespace Engine.Routines;

/// <summary>Names one run of a routine; it goes stale once that run ends, so stopping it later is harmless.</summary>
public readonly struct RoutineHandle
{
    internal RoutineHandle(Routine routine)
    {
        Routine = routine;
        Generation = routine.Generation;
    }

    internal Routine? Routine { get; }

    internal int Generation { get; }

    public bool IsRunning => Routine != null && Routine.Generation == Generation && Routine.IsRunning;
}
