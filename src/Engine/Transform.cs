using System.Numerics;

namespace Engine;

/// <summary>
/// Where a scene object sits: relative to its parent, and in the world. The world pose is worked out
/// once after a change and kept: a change marks the object and everything under it stale, and the next
/// read works out only what is stale, so drawing thousands of objects reads their matrices for free.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isWorldStale = true;

    internal Transform(SceneObject sceneObject)
    {
        SceneObject = sceneObject;
    }

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkWorldStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkWorldStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkWorldStale();
        }
    }

    /// <summary>
    /// Counts the times the world pose went stale (this object or one above it moved, or it changed
    /// parent), so a cache of what was drawn from it can tell whether to look again.
    /// </summary>
    internal int WorldVersion { get; private set; }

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
            if (_isWorldStale)
                RefreshWorld();
            return _localToWorld;
        }
    }

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            if (_isWorldStale)
                RefreshWorld();
            return _rotation;
        }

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
        MarkWorldStale();
    }

    // A stale object has only stale objects under it (a child's pose is read through its parent's), so
    // marking stops where it finds one already stale.
    private void MarkWorldStale()
    {
        if (_isWorldStale)
            return;
        _isWorldStale = true;
        WorldVersion++;
        for (var index = 0; index < _children.Count; index++)
            _children[index].MarkWorldStale();
    }

    private void RefreshWorld()
    {
        var local = Matrix4x4.CreateScale(_localScale)
            * Matrix4x4.CreateFromQuaternion(_localRotation)
            * Matrix4x4.CreateTranslation(_localPosition);
        if (Parent == null)
        {
            _localToWorld = local;
            _rotation = _localRotation;
        }
        else
        {
            _localToWorld = local * Parent.LocalToWorld;
            _rotation = Quaternion.Concatenate(_localRotation, Parent.Rotation);
        }

        _isWorldStale = false;
    }
}
