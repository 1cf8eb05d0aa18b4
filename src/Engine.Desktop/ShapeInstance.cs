using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>One object drawn with a shared shape: its world matrix (as System.Numerics lays it out) and colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ShapeInstance : IEquatable<ShapeInstance>
{
    public Matrix4x4 World;
    public Vector4 Colour;

    public readonly bool Equals(ShapeInstance other) => World == other.World && Colour == other.Colour;

    public override readonly bool Equals(object? obj) => obj is ShapeInstance other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(World, Colour);
}
