namespace Engine.Physics;

/// <summary>Ray casts against the running world's box colliders.</summary>
public static class Physics
{
    private static PhysicsWorld World => EngineContext.Current.PhysicsWorld;

    /// <summary>Every hit up to the distance, nearest first.</summary>
    public static RayHit[] RayCastAll(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        var hits = new List<RayHit>();
        World.RayCastAll(ray, hits, maxDistance);
        return hits.ToArray();
    }

    /// <summary>Fills the caller's list instead of making one; gives the number of hits.</summary>
    public static int RayCastAll(Ray ray, List<RayHit> hits, float maxDistance = float.PositiveInfinity) =>
        World.RayCastAll(ray, hits, maxDistance);

    /// <summary>The nearest hit up to the distance.</summary>
    public static bool RayCast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity) =>
        World.RayCast(ray, out hit, maxDistance);
}
