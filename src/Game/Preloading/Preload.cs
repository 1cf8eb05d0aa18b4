/*
 * Sets the frame pacing, then starts the hotel load on the preload window: at once if the game
 * information is already loaded, otherwise when its Loaded event comes.
 */
using Engine;
using Engine.Diagnostics;
using Engine.Platform;
using Game.Core;
using Preloading.UI;

namespace Preloading;

/// <summary>Fixes the frame pacing for the run and, once the game is built, lets the preload window load the hotel.</summary>
public sealed class Preload : Component
{
    private const int TargetFrameRate = 60;

    internal PreloadWindow _preloadWindow = null!;

    private GameInfo? _gameInfo;

    public void OnGameInfoLoaded()
    {
        // Handles Loaded once, since a second run would start another load routine.
        _gameInfo!.Loaded -= OnGameInfoLoaded;
        Load();
    }

    public void Load() => _preloadWindow.StartRoutine(_preloadWindow.AsyncLoadGameScene());

    protected override void OnCreated()
    {
        Application.VSyncCount = 0;
        Application.TargetFrameRate = TargetFrameRate;
        _gameInfo = GameInfo.Instance;
        if (_gameInfo == null)
        {
            Log.Error("The start-up scene holds no game information; the hotel cannot be loaded.");
            return;
        }

        if (_gameInfo.IsLoaded)
        {
            Load();
            return;
        }

        _gameInfo.Loaded += OnGameInfoLoaded;
    }

    /// <summary>
    /// Covers destruction while still waiting; removing a handler that is not subscribed does
    /// nothing, so every path may end here.
    /// </summary>
    protected override void OnDestroyed() => _gameInfo?.Loaded -= OnGameInfoLoaded;
}
