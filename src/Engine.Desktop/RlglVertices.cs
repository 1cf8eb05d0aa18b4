using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The two rlgl calls made for every vertex of the world, bound without the managed-to-native
/// transition: the world sends tens of thousands a frame. They only write into the vertex batch as long as
/// it has room, so every run of them is preceded by a room check through an ordinary call.
/// </summary>
internal static partial class RlglVertices
{
    private const string Library = "raylib";

    [LibraryImport(Library, EntryPoint = "rlVertex3f")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl), typeof(CallConvSuppressGCTransition)])]
    public static partial void Vertex3f(float x, float y, float z);

    [LibraryImport(Library, EntryPoint = "rlColor4ub")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl), typeof(CallConvSuppressGCTransition)])]
    public static partial void Color4ub(byte r, byte g, byte b, byte a);
}
