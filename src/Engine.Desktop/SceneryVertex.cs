using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>A vertex of merged scenery: its world position and its colour with the light already in it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SceneryVertex : IGpuVertex
{
    public Vector3 Position;
    public uint Rgba;

    public SceneryVertex(Vector3 position, uint rgba)
    {
        Position = position;
        Rgba = rgba;
    }

    public static unsafe void DescribeAttributes(WorldShaders shaders)
    {
        GpuMesh.AttributeFloats(shaders.SceneryPosition, 3, sizeof(SceneryVertex), 0);
        GpuMesh.AttributeBytes(shaders.SceneryColour, 4, sizeof(SceneryVertex), sizeof(Vector3));
    }
}
