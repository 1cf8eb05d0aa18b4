using Engine.Clocks;
using Engine.Platform;

namespace Engine.Headless;

public sealed class HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Draws a test scripts itself, in place of the seeded source.</summary>
    public IRandomSource? Random { get; init; }

    /// <summary>Where the scripted wall clock starts, in UTC.</summary>
    public DateTime StartTimeUtc { get; init; } = new(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>Whether each stepped frame also moves the wall clock by its delta.</summary>
    public bool WallClockFollowsFrames { get; init; } = true;

    public string? ResourceRoot { get; init; }

    /// <summary>The save folder; a fresh temporary folder when left out.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The folder under the system's temporary folder that holds those fresh folders; a game names it after itself.</summary>
    public string TemporaryFolderName { get; init; } = "headless-hosts";

    public SystemLanguage SystemLanguage { get; init; } = SystemLanguage.English;

    public int ScreenWidth { get; init; } = ScreenState.DefaultWidth;

    public int ScreenHeight { get; init; } = ScreenState.DefaultHeight;
}
