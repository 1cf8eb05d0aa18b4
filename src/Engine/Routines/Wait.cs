namespace Engine.Routines;

/// <summary>What a routine waits for before it goes on: <c>yield return Wait.Seconds(1)</c>.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds, Func<bool>? condition)
    {
        Kind = kind;
        Duration = seconds;
        Condition = condition;
    }

    public static Wait NextFrame => new(WaitKind.NextFrame, 0f, null);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0f, null);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Seconds of game time; they stand still while the application is paused.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds, null);

    /// <summary>Checked once a frame from the next frame on; pass a cached delegate in code that repeats.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, 0f, condition);
}
