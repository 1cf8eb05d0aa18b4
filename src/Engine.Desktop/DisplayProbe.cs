using System.Runtime.InteropServices;
using System.Threading;

namespace Engine.Desktop;

/// <summary>
/// Tells whether a window can be opened before Raylib tries: on Linux a failed attempt takes the whole
/// process down, so the X display is opened and closed once first.
/// </summary>
internal static partial class DisplayProbe
{
    // A display server that was just started, or is busy, can refuse a first connection; it gets
    // a couple of seconds before the game gives up on it.
    private const int Attempts = 20;
    private const int AttemptIntervalMilliseconds = 100;

    public static bool CanOpenWindow(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux())
            return true;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            reason = "DISPLAY is not set";
            return false;
        }

        try
        {
            for (var attempt = 1; attempt <= Attempts; attempt++)
            {
                var connection = XOpenDisplay(display);
                if (connection != 0)
                {
                    _ = XCloseDisplay(connection);
                    return true;
                }

                if (attempt < Attempts)
                    Thread.Sleep(AttemptIntervalMilliseconds);
            }

            reason = $"the X display \"{display}\" does not answer";
            return false;
        }
        catch (DllNotFoundException)
        {
            reason = "the X11 client library (libX11.so.6) is not installed";
            return false;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
