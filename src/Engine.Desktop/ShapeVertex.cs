using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>A vertex of a shared unit shape, lit in the shader for each object drawn with it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ShapeVertex : IGpuVertex
{
    public Vector3 Position;
    public Vector3 Normal;

    public ShapeVertex(Vector3 position, Vector3 normal)
    {
        Position = position;
        Normal = normal;
    }

    public static unsafe void DescribeAttributes(WorldShaders shaders)
    {
        GpuMesh.AttributeFloats(shaders.ShapePosition, 3, sizeof(ShapeVertex), 0);
        GpuMesh.AttributeFloats(shaders.ShapeNormal, 3, sizeof(ShapeVertex), sizeof(Vector3));
    }
}
