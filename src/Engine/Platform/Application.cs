using Engine.Diagnostics;

namespace Engine.Platform;

public static class Application
{
    private static ApplicationState State => EngineContext.Current.Application;

    public static string Version => State.Version;

    public static SystemLanguage SystemLanguage => State.SystemLanguage;

    /// <summary>The per-user save folder, created on first use.</summary>
    public static string PersistentDataPath => State.PersistentDataPath;

    /// <summary>Holds the save folder for this run: created, checked writable and locked against a second copy.</summary>
    public static DataFolderClaim ClaimDataFolder() => State.ClaimDataFolder();

    /// <summary>The save folder's path, neither created nor checked.</summary>
    public static string DataFolderPath => State.DataFolderPath;

    public static bool IsPaused => State.IsPaused;

    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    public static int VSyncCount
    {
        get => State.VSyncCount;
        set => State.VSyncCount = Math.Max(0, value);
    }

    /// <summary>Opens an absolute http or https address in the desktop's browser; anything else is refused.</summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address)
            || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning("Refused to open an address that is not an absolute http or https URL.");
            return false;
        }

        State.UrlOpener.Open(address);
        return true;
    }

    /// <summary>Asks the host to end the frame loop; components hear about it before it stops.</summary>
    public static void Quit() => State.IsQuitRequested = true;
}
