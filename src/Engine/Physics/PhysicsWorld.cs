namespace Engine.Physics;

/// <summary>The colliders of one world that are enabled on active objects, in the order they became so.</summary>
public sealed class PhysicsWorld
{
    private readonly List<BoxCollider> _colliders = new();

    public IReadOnlyList<BoxCollider> Colliders => _colliders;

    /// <summary>Fills <paramref name="hits"/> with every hit, nearest first; hits at the same distance keep collider order.</summary>
    public int RayCastAll(Ray ray, List<RayHit> hits, float maxDistance = float.PositiveInfinity)
    {
        ArgumentNullException.ThrowIfNull(hits);
        hits.Clear();
        for (var index = 0; index < _colliders.Count; index++)
        {
            var collider = _colliders[index];
            if (collider.IsActiveAndEnabled && collider.TryIntersect(ray, out var distance) && distance <= maxDistance)
                InsertByDistance(hits, new RayHit(collider, ray.GetPoint(distance), distance));
        }

        return hits.Count;
    }

    /// <summary>The nearest hit up to the distance; of equal ones, the collider that came first.</summary>
    public bool RayCast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var found = false;
        for (var index = 0; index < _colliders.Count; index++)
        {
            var collider = _colliders[index];
            if (!collider.IsActiveAndEnabled || !collider.TryIntersect(ray, out var distance) || distance > maxDistance)
                continue;
            if (found && distance >= hit.Distance)
                continue;
            hit = new RayHit(collider, ray.GetPoint(distance), distance);
            found = true;
        }

        return found;
    }

    internal void Add(BoxCollider collider) => _colliders.Add(collider);

    internal void Remove(BoxCollider collider) => _colliders.Remove(collider);

    // Insertion keeps equal distances in arrival order, which a sort of the whole list would not promise.
    private static void InsertByDistance(List<RayHit> hits, RayHit hit)
    {
        var index = hits.Count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
            index--;
        hits.Insert(index, hit);
    }
}
