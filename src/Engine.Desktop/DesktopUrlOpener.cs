using System.ComponentModel;
using System.Diagnostics;
using Engine.Diagnostics;
using Engine.Platform;

namespace Engine.Desktop;

/// <summary>
/// Hands a web address to the desktop's opener as one argument of its own; no shell ever sees it,
/// so nothing in the address can be read as a command.
/// </summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    public const string DefaultProgram = "xdg-open";

    private readonly string _program;

    public DesktopUrlOpener(string program = DefaultProgram)
    {
        _program = program;
    }

    public void Open(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning("Refused to open an address that is not an absolute http or https URL.");
            return;
        }

        var start = new ProcessStartInfo(_program) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open the address: {_program} did not start ({exception.Message}).");
        }
    }
}
