/*
 * Copies the activity of a display's timer into the inherited flag, listening only between
 * OnEnabled and OnDisabled.
 */
using Vesk.Switches.Common;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;

namespace Vesk.Switches.States;

/// <summary>On while an element's timer runs; it catches up each time it is enabled.</summary>
public sealed class TimerActivityState : State
{
    internal TimerDisplay _timerDisplay = null!;

    private readonly Action _timerOnStarted;
    private readonly Action _timerOnStopped;
    /// <summary>
    /// The timer subscribed to, kept so that OnDisabled leaves that same one even if the display
    /// holds another by then.
    /// </summary>
    private ITimer? _timer;

    public TimerActivityState()
    {
        _timerOnStarted = TimerOnStarted;
        _timerOnStopped = TimerOnStopped;
    }

    protected override void OnEnabled()
    {
        // A timer the display gains later is picked up only at the next enabling; with none, the
        // flag keeps its last value.
        _timer = _timerDisplay.Timer;
        if (_timer == null)
            return;
        IsOn = _timer.IsActive;
        _timer.Started += _timerOnStarted;
        _timer.Stopped += _timerOnStopped;
    }

    protected override void OnDisabled()
    {
        if (_timer == null)
            return;
        _timer.Started -= _timerOnStarted;
        _timer.Stopped -= _timerOnStopped;
        _timer = null;
    }

    private void TimerOnStarted() => IsOn = true;

    private void TimerOnStopped() => IsOn = false;
}
