namespace Game.Desktop.Tests;

/// <summary>
/// A test that needs a real window. It is skipped only on a machine with no display outside CI; in CI a
/// missing display is a failure, so the window is never silently untested there.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
        {
            Skip = "No display to open a window on (DISPLAY is unset); run under xvfb-run -a to include the window tests.";
        }
    }
}
