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

    public Vector3 LossyScale => Parent == null ? LocalScale : Parent.LossyScale * LocalScale;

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

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 TransformPoint(Vector3 localPoint) =>
        Position + Vector3.Transform(localPoint * LossyScale, Rotation);

    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        var scale = LossyScale;
        var unrotated = Vector3.Transform(worldPoint - Position, Quaternion.Inverse(Rotation));
        return new Vector3(
            scale.X == 0f ? 0f : unrotated.X / scale.X,
            scale.Y == 0f ? 0f : unrotated.Y / scale.Y,
            scale.Z == 0f ? 0f : unrotated.Z / scale.Z);
    }

    public Transform? Find(string name)
    {
        foreach (var child in _children)
        {
            if (child.SceneObject.Name == name)
                return child;
        }

        return null;
    }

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
        FrameLoop.Reparent(SceneObject, parent);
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
