using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>One object drawn with a shared shape: its world matrix (as System.Numerics lays it out) and colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ShapeInstance
{
    public Matrix4x4 World;
    public Vector4 Colour;
}
