namespace Engine.Clocks;

/// <summary>The current wall-clock time of the running world.</summary>
public static class WallClock
{
    public static DateTime UtcNow => EngineContext.Current.WallClock.UtcNow;

    public static DateTime Now => UtcNow.ToLocalTime();
}
