namespace Engine.Clocks;

/// <summary>A wall clock that moves only when told to: by the headless host's frames or by a test.</summary>
public sealed class ScriptedWallClock : IWallClock
{
    public ScriptedWallClock(DateTime utcStart)
    {
        UtcNow = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);
    }

    public DateTime UtcNow { get; private set; }

    public void Advance(double seconds) => UtcNow = UtcNow.AddSeconds(seconds);

    public void Set(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
}
