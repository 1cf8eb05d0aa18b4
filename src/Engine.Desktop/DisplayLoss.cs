using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Hears that the X display went away. Without this the X library ends the process at once (exit 1) and
/// nothing is saved; with it the game runs its quit, the quit save included, and then ends with the
/// same code, since no window can be closed any more.
/// </summary>
internal static partial class DisplayLoss
{
    private const int ExitCode = 1;

    // The X library calls back into a plain function: the one host that listens is kept here, and the
    // delegate is held so the collector never takes it while the library may still call it.
    private static Action? _onLost;
    private static IoErrorHandler? _handler;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int IoErrorHandler(nint display);

    /// <summary>Calls <paramref name="onLost"/> on the main thread when the display connection breaks, then ends the process.</summary>
    public static void Watch(Action onLost)
    {
        if (!OperatingSystem.IsLinux())
            return;
        _onLost = onLost;
        _handler ??= OnIoError;
        try
        {
            _ = XSetIOErrorHandler(Marshal.GetFunctionPointerForDelegate(_handler));
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // No X library, no X display to lose.
        }
    }

    // Xlib ends the process when this returns, so it never does: the quit runs first, then the exit.
    private static int OnIoError(nint display)
    {
        try
        {
            _onLost?.Invoke();
        }
        finally
        {
            Environment.Exit(ExitCode);
        }

        return ExitCode;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(nint handler);
}
