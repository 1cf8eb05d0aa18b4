namespace Engine.Clocks;

/// <summary>Game time: both values stand still while the application is paused.</summary>
public static class FrameClock
{
    public static float DeltaTime => EngineContext.Current.Loop.DeltaTime;

    public static double TimeSinceStart => EngineContext.Current.Loop.TimeSinceStart;

    public static long FrameCount => EngineContext.Current.Loop.FrameCount;
}
