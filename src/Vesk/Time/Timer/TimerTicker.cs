using Engine.Clocks;
using Vesk.Common;

namespace Vesk.Time.Timer;

/// <summary>
/// The hotel's heartbeat: gathers frame time and, once a tick interval has passed, tells the
/// wall-clock listeners to re-read the clock and the game-time listeners how much time went by.
/// A listener that fails is logged and the others are told all the same, so one broken display
/// cannot stop every timer and game time with it.
/// </summary>
public sealed class TimerTicker : SingletonBehaviour<TimerTicker>
{
    internal float _interval = 0.05f;

    private readonly Listeners<Action> _tick = new("timer tick");
    private readonly Listeners<Action<float>> _timeTick = new("game-time tick");
    private float _deltaTime;

    /// <summary>Raised before <see cref="TimeTick"/> in the same frame.</summary>
    public event Action? Tick
    {
        add => _tick.Add(value);
        remove => _tick.Remove(value);
    }

    /// <summary>Carries the frame seconds gathered since the previous tick.</summary>
    public event Action<float>? TimeTick
    {
        add => _timeTick.Add(value);
        remove => _timeTick.Remove(value);
    }

    /// <summary>A tick of the wall clock alone: timers catch up without game time moving on.</summary>
    public void OnTick() => RaiseTick();

    public void OnTimeTick(float seconds) => RaiseTimeTick(seconds);

    protected override void OnFrame()
    {
        _deltaTime += FrameClock.DeltaTime;
        if (_deltaTime < _interval)
            return;

        // What was gathered beyond the interval goes with this tick, so a long frame gives one big tick.
        RaiseTick();
        RaiseTimeTick(_deltaTime);
        _deltaTime = 0;
    }

    private void RaiseTick() => _tick.Raise(0, static (listener, _) => listener());

    private void RaiseTimeTick(float seconds) => _timeTick.Raise(seconds, static (listener, gathered) => listener(gathered));
}
