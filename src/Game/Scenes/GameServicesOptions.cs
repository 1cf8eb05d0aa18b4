using Vesk.Saving;

namespace Game.Scenes;

/// <summary>
/// What a start of the game may vary without changing how its services are wired: the waits of the
/// start, whether it makes sound, and how (or whether) it keeps its saves. The game ships with the defaults.
/// </summary>
public sealed record GameServicesOptions
{
    public static GameServicesOptions Default { get; } = new();

    public StartupTimings Timings { get; init; } = StartupTimings.Default;

    /// <summary>False leaves out the music and sound players and their synthesised clips; the audio service stays, silent.</summary>
    public bool WithAudio { get; init; } = true;

    /// <summary>False leaves out the save service and the saver: whoever starts the game hands the model its record.</summary>
    public bool WithSaveFlow { get; init; } = true;

    /// <summary>The file store the save files go through; the save folder's own when left out.</summary>
    public FileSaveLoad? Files { get; init; }
}
