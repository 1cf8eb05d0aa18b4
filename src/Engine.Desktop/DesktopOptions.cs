using Engine.Diagnostics;

namespace Engine.Desktop;

/// <summary>What the desktop window starts with; anything left out takes the game's defaults.</summary>
public sealed class DesktopOptions
{
    public const string DefaultTitle = "Bellwood Hotel";
    public const int MinimumWidth = 960;
    public const int MinimumHeight = 540;

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Title { get; init; } = DefaultTitle;

    public ILogSink? LogSink { get; init; }

    public string? ResourceRoot { get; init; }

    /// <summary>The save folder; the player's data folder when left out.</summary>
    public string? DataFolder { get; init; }
}
