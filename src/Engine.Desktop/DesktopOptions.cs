using Engine.Diagnostics;

namespace Engine.Desktop;

/// <summary>What the desktop window starts with; anything left out takes a plain default.</summary>
public sealed class DesktopOptions
{
    public const int MinimumWidth = 960;
    public const int MinimumHeight = 540;

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>The window's title; the program's own name when left out.</summary>
    public string Title { get; init; } = AppDomain.CurrentDomain.FriendlyName;

    public ILogSink? LogSink { get; init; }

    public string? ResourceRoot { get; init; }

    /// <summary>The save folder; the player's data folder, found from the two below, when left out.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The save folder's name under the player's data home.</summary>
    public string? DataFolderName { get; init; }

    /// <summary>The environment variable that, when set, names another save folder.</summary>
    public string? DataFolderVariable { get; init; }
}
