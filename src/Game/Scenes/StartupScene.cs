using Vesk.Common;

namespace Game.Scenes;

/// <summary>
/// The scene the game opens with (build index 0): the kept game information with the services that
/// outlive it, the cover with the game's name, and the preloader that brings the hotel in behind it.
/// </summary>
public static class StartupScene
{
    public static void Build(GameServicesOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        // A start-up scene begins a fresh run: nothing of an earlier game in this process may linger.
        SingletonRegistry.ForgetAll();
        GameServicesBuilder.Build(options);
        var window = PreloadCoverBuilder.Build(options.Timings);
        PreloadCoverBuilder.BuildPreloader(window);
    }
}
