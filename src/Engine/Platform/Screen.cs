namespace Engine.Platform;

/// <summary>The drawable size of the window in pixels; the host keeps it current.</summary>
public static class Screen
{
    private static ScreenState State => EngineContext.Current.Screen;

    public static int Width => State.Width;

    public static int Height => State.Height;
}
