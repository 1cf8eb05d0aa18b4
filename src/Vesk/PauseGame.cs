using Engine.Clocks;
using Vesk.Common;
using Vesk.Time.Timer;

namespace Vesk;

/// <summary>
/// Measures how long the player was away with the game paused, and on return lets the wall-clock
/// timers catch up at once while game time stays where it was.
/// </summary>
public sealed class PauseGame : SingletonBehaviour<PauseGame>
{
    /// <summary>Carries the seconds the game was paused.</summary>
    public event Action<double>? PauseEnded;

    private bool _isPause;
    private DateTime _pauseTime;
    private TimerTicker? _timerTicker;

    protected override void OnAwake()
    {
        _timerTicker = TimerTicker.Instance;
    }

    protected override void OnApplicationPaused()
    {
        _isPause = true;
        _pauseTime = WallClock.UtcNow;
    }

    protected override void OnApplicationResumed()
    {
        if (!_isPause)
            return;

        _isPause = false;
        var seconds = (WallClock.UtcNow - _pauseTime).TotalSeconds;
        PauseEnded?.Invoke(seconds);
        _timerTicker?.OnTick();
    }
}
