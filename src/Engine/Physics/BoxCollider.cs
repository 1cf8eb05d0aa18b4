using System.Numerics;

namespace Engine.Physics;

/// <summary>A box in its object's space, turned and scaled with the object, that rays can hit.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// Where the ray enters the box, as a distance along it. A ray that starts inside the box, or a
    /// box flattened to nothing by a zero scale, is not hit.
    /// </summary>
    internal bool TryIntersect(in Ray ray, out float distance)
    {
        distance = 0f;
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var worldToLocal))
            return false;

        // An affine map keeps the ray's parameter, so distances found in box space are world distances.
        var origin = Vector3.Transform(ray.Origin, worldToLocal);
        var direction = Vector3.TransformNormal(ray.Direction, worldToLocal);
        var half = Vector3.Abs(Size) * 0.5f;
        var min = Center - half;
        var max = Center + half;
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        if (!Slab(origin.X, direction.X, min.X, max.X, ref enter, ref exit)
            || !Slab(origin.Y, direction.Y, min.Y, max.Y, ref enter, ref exit)
            || !Slab(origin.Z, direction.Z, min.Z, max.Z, ref enter, ref exit)
            || enter < 0f)
        {
            return false;
        }

        distance = enter;
        return true;
    }

    protected override void OnEnabled() => SceneObject.Loop.Context.PhysicsWorld.Add(this);

    protected override void OnDisabled() => SceneObject.Loop.Context.PhysicsWorld.Remove(this);

    private static bool Slab(float origin, float direction, float min, float max, ref float enter, ref float exit)
    {
        if (direction == 0f)
            return origin >= min && origin <= max;

        var near = (min - origin) / direction;
        var far = (max - origin) / direction;
        if (near > far)
            (near, far) = (far, near);
        enter = MathF.Max(enter, near);
        exit = MathF.Min(exit, far);
        return enter <= exit;
    }
}
