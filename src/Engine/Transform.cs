using System.Numerics;

namespace Engine;

/// <summary>Where a scene object sits: relative to its parent, and in the world.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();

    internal Transform(SceneObject sceneObject)
    {
        SceneObject = sceneObject;
    }

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Transform Root
    {
        get
        {
            var current = this;
            while (current.Parent != null)
                current = current.Parent;
            return current;
        }
    }

    /// <summary>The names from the root down, for log lines that must say which object is meant.</summary>
    public string Path => Parent == null ? SceneObject.Name : Parent.Path + "/" + SceneObject.Name;

    /// <summary>Scale, then rotation, then position, for this object and every parent above it.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale)
                * Matrix4x4.CreateFromQuaternion(LocalRotation)
                * Matrix4x4.CreateTranslation(LocalPosition);
            return Parent == null ? local : local * Parent.LocalToWorld;
        }
    }

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Quaternion.Concatenate(LocalRotation, Parent.Rotation);
        set => LocalRotation = Parent == null
            ? value
            : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The point in this object's own space; a scale of zero on an axis leaves nothing to undo, so it gives the origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : Vector3.Zero;

    public bool IsChildOf(Transform ancestor)
    {
        for (var current = this; current != null; current = current.Parent)
        {
            if (current == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>Moves the object under another parent (or to the top of its scene), keeping its world pose by default.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent != null && parent.IsChildOf(this))
            throw new InvalidOperationException($"\"{Path}\" cannot be put under its own descendant \"{parent.Path}\".");

        var position = Position;
        var rotation = Rotation;
        SceneObject.Loop.Reparent(SceneObject, parent);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
        }

        SceneObject.RefreshActivity();
    }

    internal void AttachTo(Transform? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
    }
}
