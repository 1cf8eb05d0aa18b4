/*
 * Connects the double-money timer to a time display and a switch. Init finds the timer and builds
 * the follower, after which enabling and disabling the component attach and detach it.
 */
using Engine;
using Game.Core;
using Game.Purchasing.Bonuses;
using Vesk.Initialization;
using Vesk.Switches.Common;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;

namespace Game.Purchasing.UI.Display;

/// <summary>The main screen's mark of running double money, with the time left.</summary>
public sealed class TemporaryMoneyBonusDisplay : Component, IInitiation
{
    internal Switch? _activeSwitch;
    internal TimerDisplay? _timerDisplay;

    private TemporaryMoneyBonus? _freeBonuses;
    private TimeTimer? _bonusesTimer;
    private BonusRunningSwitch? _running;

    public void Init()
    {
        _freeBonuses = GameInfo.Instance?.Purchases?.AdsBonuses.TemporaryMoneyBonus;
        _bonusesTimer = _freeBonuses?.Timer;
        // Without a timer _running stays null, and enabling or disabling then does nothing.
        if (_bonusesTimer == null)
            return;
        _timerDisplay?.Init(_bonusesTimer);
        _running = new BonusRunningSwitch(_bonusesTimer, _activeSwitch);
        // The component may have been enabled before Init, when there was nothing to follow yet.
        // If it is inactive now, the next OnEnabled does this.
        if (IsActiveAndEnabled)
            _running.Follow();
    }

    protected override void OnEnabled() => _running?.Follow();

    protected override void OnDisabled() => _running?.Unfollow();
}
