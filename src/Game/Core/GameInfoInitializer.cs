/*
 * Runs the initializer once the game information is loaded: at creation if it already is,
 * otherwise from the Loaded event.
 */
using Engine;
using Engine.Diagnostics;
using Vesk.Initialization;

namespace Game.Core;

/// <summary>Starts the game scene's ordered start-up once the model is loaded.</summary>
public sealed class GameInfoInitializer : Component
{
    internal Initializer? _initializer;

    private GameInfo? _gameInfo;

    protected override void OnCreated()
    {
        _gameInfo = GameInfo.Instance;
        if (_gameInfo == null)
        {
            Log.Error("The game scene found no game information; its start-up cannot run.");
            return;
        }

        if (_gameInfo.IsLoaded)
        {
            _initializer?.Init();
            return;
        }

        _gameInfo.Loaded += GameInfoOnLoaded;
    }

    /// <summary>
    /// Covers destruction before loading ends; removing a handler that is already gone does
    /// nothing.
    /// </summary>
    protected override void OnDestroyed() => _gameInfo?.Loaded -= GameInfoOnLoaded;

    private void GameInfoOnLoaded()
    {
        // Unsubscribes first, so a later raise cannot run Init again.
        _gameInfo!.Loaded -= GameInfoOnLoaded;
        _initializer?.Init();
    }
}
