/*
 * Mirrors a timer's running state on an optional switch. Follow subscribes to the timer's start
 * and stop and sets the switch, and Unfollow drops both subscriptions; the owner pairs the calls
 * with its own enabling and disabling.
 */
using Vesk.Switches.Common;
using Vesk.Time.Timer;

namespace Game.Purchasing.UI;

/// <summary>Keeps a switch on while the double-money timer runs.</summary>
public sealed class BonusRunningSwitch
{
    private readonly TimeTimer _timer;
    private readonly Switch? _switch;
    private readonly Action _changed;
    private bool _isFollowing;

    public BonusRunningSwitch(TimeTimer timer, Switch? runningSwitch)
    {
        _timer = timer;
        _switch = runningSwitch;
        _changed = TimerOnChanged;
    }

    public void Follow()
    {
        // A second Follow does not subscribe again, so one Unfollow is enough to detach.
        if (!_isFollowing)
        {
            _timer.Started += _changed;
            _timer.Stopped += _changed;
            _isFollowing = true;
        }

        // Runs on every call, because the timer may have started or stopped while nobody listened.
        TimerOnChanged();
    }

    public void Unfollow()
    {
        if (!_isFollowing)
            return;
        _timer.Started -= _changed;
        _timer.Stopped -= _changed;
        _isFollowing = false;
    }

    private void TimerOnChanged() => _switch?.SetState(_timer.IsActive);
}
