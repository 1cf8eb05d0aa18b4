using Engine.Clocks;
using Vesk.Common;

namespace Vesk.Time.Timer;

/// <summary>
/// The hotel's heartbeat: gathers frame time and, once a tick interval has passed, tells the
/// wall-clock listeners to re-read the clock and the game-time listeners how much time went by.
/// </summary>
public sealed class TimerTicker : SingletonBehaviour<TimerTicker>
{
    internal float _interval = 0.05f;

    /// <summary>Raised before <see cref="TimeTick"/> in the same frame.</summary>
    public event Action? Tick;

    /// <summary>Carries the frame seconds gathered since the previous tick.</summary>
    public event Action<float>? TimeTick;

    private float _deltaTime;

    /// <summary>A tick of the wall clock alone: timers catch up without game time moving on.</summary>
    public void OnTick() => Tick?.Invoke();

    public void OnTimeTick(float seconds) => TimeTick?.Invoke(seconds);

    protected override void OnFrame()
    {
        _deltaTime += FrameClock.DeltaTime;
        if (_deltaTime < _interval)
            return;

        // What was gathered beyond the interval goes with this tick, so a long frame gives one big tick.
        Tick?.Invoke();
        TimeTick?.Invoke(_deltaTime);
        _deltaTime = 0;
    }
}
