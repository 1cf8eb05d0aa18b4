/*
 * Offers the money bonus and pays it once the advert is watched. Open asks the bonus for the sum
 * and shows it, AdsWatchingOnWatched pays it and closes the window, and any closing is reported to
 * the bonus as a refusal. The events are listened to only while the window is enabled.
 */
using Game.Core;
using Game.Purchasing.Bonuses;
using Game.Purchasing.Data;
using Game.Purchasing.Reward;
using Vesk.Ads.UI;
using Vesk.Initialization;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;
using Vesk.UI.Windows;

namespace Game.Purchasing.UI.Windows;

/// <summary>Offers a sum of several hours' profit for an advert; closing it unwatched counts as a refusal.</summary>
public sealed class MoneyBonusWindow : Window, IThreadInitiation
{
    internal Localized? _moneyBonusDisplay;
    internal AdsWatching? _adsWatching;

    private RewardAccrual? _rewardAccrual;
    private MoneyBonus? _moneyBonus;
    /// <summary>
    /// Fixed when the window opens, so the sum paid is the sum shown even if the hotel's profit
    /// changes meanwhile.
    /// </summary>
    private double _reward;

    public double Reward => _reward;

    public void Init()
    {
        _moneyBonus = GameInfo.Instance?.Purchases?.AdsBonuses.MoneyBonus;
        _rewardAccrual = RewardAccrual.Instance;
    }

    public override void Open()
    {
        // Without a bonus the window still opens, with a sum of 0.
        _reward = _moneyBonus?.GetReward() ?? 0;
        var money = _reward.ToScnString(0);
        _moneyBonusDisplay?.SetValue(money);
        _adsWatching?.SetReward(money);
        base.Open();
    }

    protected override void OnEnabled()
    {
        _adsWatching?.Watched += AdsWatchingOnWatched;
        Closing += WindowOnClosing;
    }

    protected override void OnDisabled()
    {
        _adsWatching?.Watched -= AdsWatchingOnWatched;
        Closing -= WindowOnClosing;
    }

    private void AdsWatchingOnWatched(bool watched)
    {
        _rewardAccrual?.Accrue(RewardType.SoftCurrency, _reward);
        // Has to come before Close: closing runs WindowOnClosing, which would otherwise report a
        // refusal for a watched bonus.
        _moneyBonus?.OnWatched();
        Close();
    }

    // After a watch the bonus is no longer ready, so this refusal does nothing.
    private void WindowOnClosing(Window window) => _moneyBonus?.OnCanceled();
}
