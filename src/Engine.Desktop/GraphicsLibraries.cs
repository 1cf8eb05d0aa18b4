using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Keeps the system's GL libraries loaded for the life of the process. Closing the window unloads
/// them, and a window opened after that can call through function pointers into where they were;
/// holding one reference of our own keeps every later window's pointers good.
/// </summary>
internal static class GraphicsLibraries
{
    private static readonly string[] Names =
        ["libGL.so.1", "libGLX.so.0", "libGLdispatch.so.0", "libGLX_mesa.so.0", "libglapi.so.0"];

    private static readonly Lazy<int> Pinned = new(PinAll);

    /// <summary>Loads them the first time it is called; later calls do nothing.</summary>
    public static void KeepLoaded() => _ = Pinned.Value;

    private static int PinAll()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        var pinned = 0;
        foreach (var name in Names)
        {
            // A machine may lack some of them (another GL vendor); the ones it has are enough.
            if (NativeLibrary.TryLoad(name, out _))
                pinned++;
        }

        return pinned;
    }
}
