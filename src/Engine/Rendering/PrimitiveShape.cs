namespace Engine.Rendering;

/// <summary>
/// The unit shapes a renderer draws, each fitting the cube from -0.5 to 0.5 before the transform's
/// scale: cylinders and capsules stand along Y, the plane lies flat facing up.
/// </summary>
public enum PrimitiveShape
{
    Box,
    Cylinder,
    Sphere,
    Capsule,
    Plane,
}
