namespace Engine.Scenes;

/// <summary>The scenes of the game by build index, and the lookups over the loaded ones.</summary>
public static class SceneRegistry
{
    private static FrameLoop Loop => EngineContext.Current.Loop;

    public static Scene ActiveScene => Loop.ActiveScene;

    /// <summary>The scenes whose objects are in the world, the kept objects aside.</summary>
    public static IReadOnlyList<Scene> LoadedScenes => Loop.LoadedScenes;

    /// <summary>The objects kept across scene loads, held as a scene of their own.</summary>
    public static Scene KeptScene => Loop.KeptScene;

    /// <summary>Registers the builder of a scene: a function that creates its objects.</summary>
    public static void Register(int buildIndex, string name, Action build) =>
        EngineContext.Current.SceneBuilders[buildIndex] = (name, build);

    /// <summary>Builds and activates the scene at once, unloading every other scene but the kept objects.</summary>
    public static Scene Load(int buildIndex)
    {
        var (name, build) = Builder(buildIndex);
        return Loop.LoadNow(buildIndex, name, build);
    }

    public static SceneLoadOperation LoadAsync(int buildIndex)
    {
        var (name, build) = Builder(buildIndex);
        return Loop.LoadAsync(buildIndex, name, build);
    }

    /// <summary>The first live component of the type on an active object, over the loaded scenes and then the kept objects.</summary>
    public static T? FindFirst<T>() where T : class => Loop.FindFirst<T>();

    private static (string Name, Action Build) Builder(int buildIndex)
    {
        if (!EngineContext.Current.SceneBuilders.TryGetValue(buildIndex, out var builder))
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene is registered with this build index.");
        return builder;
    }
}
