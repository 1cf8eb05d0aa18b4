using System.Globalization;
using System.Reflection;

namespace Engine.Platform;

/// <summary>What the application knows about itself; one per running world, set up by its host.</summary>
public sealed class ApplicationState
{
    private string? _persistentDataPath;
    private DataFolderClaim? _dataFolderClaim;

    public ApplicationState(IUrlOpener urlOpener)
    {
        UrlOpener = urlOpener;
    }

    public string Version { get; set; } = ReadVersion();

    public SystemLanguage SystemLanguage { get; set; } = SystemLanguageMapping.FromCulture(CultureInfo.CurrentUICulture);

    public string? DataFolderOverride { get; set; }

    /// <summary>The save folder's name under the user's data home; the program's own name when left out.</summary>
    public string? DataFolderName { get; set; }

    /// <summary>The environment variable that names another save folder; none when left out.</summary>
    public string? DataFolderVariable { get; set; }

    public int TargetFrameRate { get; set; } = -1;

    public int VSyncCount { get; set; } = 1;

    public IUrlOpener UrlOpener { get; }

    public bool IsPaused { get; internal set; }

    public bool IsQuitRequested { get; internal set; }

    public string PersistentDataPath
    {
        get
        {
            if (_persistentDataPath != null)
                return _persistentDataPath;
            var path = DataFolderPath;
            Directory.CreateDirectory(path);
            _persistentDataPath = path;
            return path;
        }
    }

    /// <summary>The save folder's path, neither created nor checked.</summary>
    public string DataFolderPath => DataFolderOverride ?? DataFolder.Resolve(DataFolderName ?? AppDomain.CurrentDomain.FriendlyName, DataFolderVariable);

    /// <summary>Holds the save folder for this run (see <see cref="DataFolderClaim"/>); asking again while held gives the same claim.</summary>
    public DataFolderClaim ClaimDataFolder()
    {
        if (_dataFolderClaim is { IsClaimed: true })
            return _dataFolderClaim;

        string path;
        try
        {
            path = DataFolderPath;
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or IOException)
        {
            var named = string.IsNullOrEmpty(DataFolderVariable) ? null : Environment.GetEnvironmentVariable(DataFolderVariable);
            return DataFolderClaim.Refused(DataFolderOverride ?? named ?? string.Empty, exception.Message);
        }

        _dataFolderClaim = DataFolderClaim.Take(path);
        return _dataFolderClaim;
    }

    /// <summary>Lets the save folder go when the world ends, so a later world in this process may hold it.</summary>
    internal void ReleaseDataFolder()
    {
        _dataFolderClaim?.Dispose();
        _dataFolderClaim = null;
    }

    private static string ReadVersion()
    {
        // Every assembly of the game carries the game's version; the entry assembly may be a test runner.
        var assembly = typeof(ApplicationState).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(informational))
            return assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        // The build appends "+<commit>" to the informational version; players see only the number.
        var plus = informational.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? informational : informational[..plus];
    }
}
