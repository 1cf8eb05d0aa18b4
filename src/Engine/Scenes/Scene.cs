namespace Engine.Scenes;

/// <summary>A set of root objects loaded together, and unloaded together when another scene replaces it.</summary>
public sealed class Scene
{
    internal Scene(int buildIndex, string name)
    {
        BuildIndex = buildIndex;
        Name = name;
    }

    public int BuildIndex { get; }

    public string Name { get; }

    public bool IsLoaded => IsActivated && !IsUnloaded;

    public IReadOnlyList<SceneObject> RootObjects => Roots;

    internal List<SceneObject> Roots { get; } = new();

    internal bool IsActivated { get; set; }

    internal bool IsUnloaded { get; set; }

    public override string ToString() => $"{Name} ({BuildIndex})";
}
