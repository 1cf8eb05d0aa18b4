/*
 * Ties the advert control to the money bonus: Init looks up the bonus and its timer and fills the
 * displays, while enabling and disabling the window attach and detach the advert event and the
 * running switch.
 */
using Game.Core;
using Game.Purchasing.Bonuses;
using Game.Purchasing.UI;
using Vesk.Ads.UI;
using Vesk.Initialization;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;
using Vesk.Switches.Common;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using Vesk.UI.Windows;

namespace Game.Purchasing.UI.Windows;

/// <summary>Adds 20 minutes of double money per advert; it stays open so the player can watch again.</summary>
public sealed class TemporaryMoneyBonusWindow : Window, IThreadInitiation
{
    internal Localized? _bonusDisplay;
    internal TimerDisplay? _timerDisplay;
    internal Switch? _activelySwitch;
    internal AdsWatching? _adsWatching;

    private TemporaryMoneyBonus? _moneyBonus;
    private TimeTimer? _bonusesTimer;
    private BonusRunningSwitch? _running;

    public void Init()
    {
        _moneyBonus = GameInfo.Instance?.Purchases?.AdsBonuses.TemporaryMoneyBonus;
        _bonusesTimer = _moneyBonus?.Timer;
        // BonusTime is divided by 60 to give minutes, so 1200 is shown as 20.
        var minutes = (TemporaryMoneyBonus.BonusTime / 60).ToScnString(0);
        _bonusDisplay?.SetValue(minutes);
        _adsWatching?.SetReward(minutes);
        if (_bonusesTimer != null)
        {
            _timerDisplay?.Init(_bonusesTimer);
            _running = new BonusRunningSwitch(_bonusesTimer, _activelySwitch);
            // If the window was enabled before Init ran, OnEnabled found _running null and skipped
            // Follow, so it is made up for here; otherwise the next OnEnabled does it.
            if (IsActiveAndEnabled)
                _running.Follow();
        }
    }

    protected override void OnEnabled()
    {
        _adsWatching?.Watched += AdsWatchingOnWatched;
        _running?.Follow();
    }

    protected override void OnDisabled()
    {
        _adsWatching?.Watched -= AdsWatchingOnWatched;
        _running?.Unfollow();
    }

    private void AdsWatchingOnWatched(bool watched) => _moneyBonus?.Activate();
}
