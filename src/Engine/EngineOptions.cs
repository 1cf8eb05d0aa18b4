using Engine.Clocks;
using Engine.Diagnostics;
using Engine.Platform;

namespace Engine;

/// <summary>What a host chooses for its world; anything left out takes the real machine's service.</summary>
public sealed class EngineOptions
{
    public IWallClock? WallClock { get; init; }

    public IRandomSource? Random { get; init; }

    public ILogSink? LogSink { get; init; }

    public IUrlOpener? UrlOpener { get; init; }

    public string? ResourceRoot { get; init; }

    /// <summary>The save folder itself; found from the two below when left out.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The save folder's name under the user's data home.</summary>
    public string? DataFolderName { get; init; }

    /// <summary>The environment variable that, when set, names another save folder.</summary>
    public string? DataFolderVariable { get; init; }

    public SystemLanguage? SystemLanguage { get; init; }
}
