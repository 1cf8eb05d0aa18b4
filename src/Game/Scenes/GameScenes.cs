using Engine.Scenes;

namespace Game.Scenes;

/// <summary>The game's two scenes under their build indices.</summary>
public static class GameScenes
{
    public const int Startup = 0;
    public const int Hotel = 1;

    /// <summary>Registers both scenes with the current host; the start-up scene waits as given.</summary>
    public static void Register(StartupTimings? timings = null)
    {
        var startupTimings = timings ?? StartupTimings.Default;
        SceneRegistry.Register(Startup, "Startup", () => StartupScene.Build(startupTimings));
        SceneRegistry.Register(Hotel, "Hotel", HotelScene.Build);
    }
}
