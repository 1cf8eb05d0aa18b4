/*
 * Runs a subclass's Distribute a single time, once the game information is loaded. OnStarted
 * either acts at once or waits for Loaded, and both ways end in DistributeOnce, whose flag blocks
 * a second run.
 */
using Engine;
using Engine.Diagnostics;
using Game.Core;

namespace Game.Dispatchers;

/// <summary>Acts once, on its first frame or when the game is loaded, whichever comes later.</summary>
public abstract class Dispatcher : Component
{
    private GameInfo? _gameInfo;
    private bool _isDistributed;

    protected override void OnStarted()
    {
        _gameInfo = GameInfo.Instance;
        if (_gameInfo == null)
        {
            Log.Error($"{GetType().Name} found no game information; it does nothing.");
            return;
        }

        if (_gameInfo.IsLoaded)
        {
            DistributeOnce();
            return;
        }

        _gameInfo.Loaded += GameInfoOnLoaded;
    }

    /// <summary>
    /// Matters when the component goes before loading ends; removing a handler that is not
    /// subscribed does nothing.
    /// </summary>
    protected override void OnDestroyed() => _gameInfo?.Loaded -= GameInfoOnLoaded;

    protected abstract void Distribute(GameInfo gameInfo);

    private void GameInfoOnLoaded()
    {
        _gameInfo!.Loaded -= GameInfoOnLoaded;
        DistributeOnce();
    }

    private void DistributeOnce()
    {
        if (_isDistributed)
            return;

        // Set before the call, so a Distribute that throws is not tried again.
        _isDistributed = true;
        Distribute(_gameInfo!);
    }
}
