using System.Numerics;

namespace Engine.Physics;

/// <summary>Where a ray entered a collider, and how far along the ray that was.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);
