namespace Game.Scenes;

/// <summary>
/// The fixed waits of the start: the game-services wait of the save service, and the preload window's
/// pause before loading, pause before the fade and the fade itself. All in seconds of game time.
/// </summary>
public sealed record StartupTimings
{
    public static StartupTimings Default { get; } = new();

    /// <summary>No waits at all, for measuring the start itself.</summary>
    public static StartupTimings None { get; } = new()
    {
        ServicesWaits = 0,
        ServicesWaitSeconds = 0f,
        LoadDelay = 0f,
        ActivationDelay = 0f,
        FadeDuration = 0f,
    };

    public int ServicesWaits { get; init; } = 5;

    public float ServicesWaitSeconds { get; init; } = 1f;

    public float LoadDelay { get; init; } = 1f;

    public float ActivationDelay { get; init; } = 0.25f;

    public float FadeDuration { get; init; } = 0.5f;
}
