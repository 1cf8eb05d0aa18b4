using Engine.Diagnostics;

namespace Engine.Scenes;

/// <summary>
/// A scene loading in the background. Its objects are built without being activated; the progress
/// stops at 0.9 until activation is allowed, and it is never done while activation is held.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(int buildIndex, string name, Action build)
    {
        BuildIndex = buildIndex;
        Name = name;
        Build = build;
    }

    public event Action<SceneLoadOperation>? Completed;

    public int BuildIndex { get; }

    public string Name { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    /// <summary>Why the scene could not be built; such a load never progresses nor finishes.</summary>
    public string? Failure { get; internal set; }

    /// <summary>While false the loaded scene waits at 0.9; set it to let the scene in on the next frame.</summary>
    public bool AllowActivation { get; set; } = true;

    internal Action Build { get; }

    internal Scene? Scene { get; set; }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        try
        {
            Completed?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Error($"A listener of the load of scene \"{Name}\" failed: {exception}");
        }
    }
}
