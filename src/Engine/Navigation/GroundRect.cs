using System.Numerics;

namespace Engine.Navigation;

/// <summary>An axis-aligned rectangle on the ground plane (x and z, y = 0), given by its two corners.</summary>
public readonly record struct GroundRect(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public static GroundRect FromCorners(float x1, float z1, float x2, float z2) =>
        new(MathF.Min(x1, x2), MathF.Min(z1, z2), MathF.Max(x1, x2), MathF.Max(z1, z2));

    public static GroundRect FromCenter(Vector3 center, float sizeX, float sizeZ) =>
        new(center.X - (sizeX * 0.5f), center.Z - (sizeZ * 0.5f), center.X + (sizeX * 0.5f), center.Z + (sizeZ * 0.5f));

    public float Width => MaxX - MinX;

    public float Depth => MaxZ - MinZ;

    public bool Contains(Vector3 point) => point.X >= MinX && point.X <= MaxX && point.Z >= MinZ && point.Z <= MaxZ;
}
