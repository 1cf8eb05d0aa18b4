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

    public string? DataFolder { get; init; }

    public SystemLanguage? SystemLanguage { get; init; }
}
