using System.Runtime.InteropServices;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>
/// Clears the window once a frame: colour, depth and stencil together. The window's framebuffer carries a
/// stencil the game never uses, and a software driver clears depth alone by masking every pixel around the
/// stencil; clearing both lets it fill the whole buffer at once. Raylib's own clear leaves the stencil out,
/// so the GL call is taken from the system's GL library, and Raylib's clear stands in where there is none.
/// </summary>
internal static unsafe class FrameClear
{
    private const uint DepthBufferBit = 0x00000100;
    private const uint StencilBufferBit = 0x00000400;
    private const uint ColorBufferBit = 0x00004000;

    private static readonly delegate* unmanaged<uint, void> GlClear = FindClear();

    public static void Clear(RayColor colour)
    {
        Rlgl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        if (GlClear == null)
        {
            Rlgl.ClearScreenBuffers();
            return;
        }

        GlClear(ColorBufferBit | DepthBufferBit | StencilBufferBit);
    }

    private static delegate* unmanaged<uint, void> FindClear()
    {
        var name = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(name, out var library) || !NativeLibrary.TryGetExport(library, "glClear", out var clear))
            return null;
        return (delegate* unmanaged<uint, void>)clear;
    }
}
