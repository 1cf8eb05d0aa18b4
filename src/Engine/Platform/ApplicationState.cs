using System.Globalization;
using System.Reflection;

namespace Engine.Platform;

/// <summary>What the application knows about itself; one per running world, set up by its host.</summary>
public sealed class ApplicationState
{
    private string? _persistentDataPath;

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
            var path = DataFolderOverride ?? DataFolder.Resolve(DataFolderName ?? AppDomain.CurrentDomain.FriendlyName, DataFolderVariable);
            Directory.CreateDirectory(path);
            _persistentDataPath = path;
            return path;
        }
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
