using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The rlgl calls for uploaded vertex arrays that the Raylib binding leaves out.</summary>
internal static partial class RlglArrays
{
    private const string Library = "raylib";

    /// <summary>Draws indexed triangles (16-bit indices) from the bound vertex array.</summary>
    [LibraryImport(Library, EntryPoint = "rlDrawVertexArrayElements")]
    public static partial void DrawElements(int offset, int count, nint buffer);

    [LibraryImport(Library, EntryPoint = "rlDrawVertexArrayElementsInstanced")]
    public static partial void DrawElementsInstanced(int offset, int count, nint buffer, int instances);

    [LibraryImport(Library, EntryPoint = "rlSetVertexAttributeDivisor")]
    public static partial void SetAttributeDivisor(uint index, int divisor);

    [LibraryImport(Library, EntryPoint = "rlUnloadVertexArray")]
    public static partial void UnloadVertexArray(uint vaoId);

    [LibraryImport(Library, EntryPoint = "rlUnloadVertexBuffer")]
    public static partial void UnloadVertexBuffer(uint vboId);
}
