using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Keeps the Linux sound library's own error printer quiet on a machine with no sound card: opening the
/// device tries a dozen outputs, and each failure prints a few lines to stderr that tell a player
/// nothing. The game's own line ("No audio device: the game runs silent.") says it once.
/// </summary>
internal static partial class SoundLibraryErrors
{
    private const string Library = "libasound.so.2";

    // Held for as long as the library may call it.
    private static ErrorHandler? _silent;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ErrorHandler(nint file, int line, nint function, int error, nint format);

    /// <summary>Silences the printer while a device is opened; gives whether it was silenced.</summary>
    public static bool Silence()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        _silent ??= Ignore;
        return Set(Marshal.GetFunctionPointerForDelegate(_silent));
    }

    /// <summary>Puts the library's own printer back, for a device that did open.</summary>
    public static void Restore() => Set(0);

    private static bool Set(nint handler)
    {
        try
        {
            _ = snd_lib_error_set_handler(handler);
            return true;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library its errors cannot be printed either.
            return false;
        }
    }

    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

#pragma warning disable SA1300, CA1707 // The library's own name.
    [LibraryImport(Library)]
    private static partial int snd_lib_error_set_handler(nint handler);
#pragma warning restore SA1300, CA1707
}
