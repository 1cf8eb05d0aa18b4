using Engine.Scenes;

namespace Game.Scenes;

/// <summary>The game's two scenes under their build indices.</summary>
public static class GameScenes
{
    public const int Startup = 0;
    public const int Hotel = 1;

    /// <summary>Registers both scenes with the current host; the start-up scene builds the services as given.</summary>
    public static void Register(GameServicesOptions? options = null)
    {
        var servicesOptions = options ?? GameServicesOptions.Default;
        SceneRegistry.Register(Startup, "Startup", () => StartupScene.Build(servicesOptions));
        SceneRegistry.Register(Hotel, "Hotel", HotelScene.Build);
    }
}
