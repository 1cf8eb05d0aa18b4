using System.Numerics;

namespace Engine;

/// <summary>
/// A builder of a fresh object tree. The tree it makes is held inactive while it is built, so its
/// components hear that they were created only once all their fields are set.
/// </summary>
public sealed class Template
{
    private readonly Func<SceneObject> _build;

    public Template(Func<SceneObject> build)
    {
        _build = build;
    }

    public SceneObject Instantiate(Transform? parent = null) => Instantiate(Vector3.Zero, parent, false);

    public SceneObject Instantiate(Vector3 position, Transform? parent = null) => Instantiate(position, parent, true);

    private SceneObject Instantiate(Vector3 position, Transform? parent, bool placeInWorld)
    {
        var loop = EngineContext.Current.Loop;
        var firstHeld = loop.BeginHold();
        SceneObject root;
        try
        {
            root = _build();
            root.Transform.SetParent(parent, keepWorldPose: false);
            if (placeInWorld)
                root.Transform.Position = position;
        }
        catch
        {
            // Half a tree must never come alive.
            loop.ReleaseHold(firstHeld, discard: true);
            throw;
        }

        loop.ReleaseHold(firstHeld, discard: false);
        return root;
    }
}
