/*
 * Shows the money earned while away and pays it as the window closes. Open stores the reward and
 * fills in the texts. An advert or a gem purchase goes through Take, which multiplies the reward
 * and closes the window, while a plain close leaves it as it is. All of these end in
 * WindowOnClosing, the one place that pays, and _isPaid makes it pay once per opening.
 */
using Game.Core;
using Game.Core.World;
using Vesk.Ads.UI;
using Vesk.Common.Currency;
using Vesk.Initialization;
using Vesk.Localization.Localized;
using Vesk.Progress;
using Vesk.Purchased;
using Vesk.ScientificNotation;
using Vesk.Time;
using Vesk.UI.Windows;
using Engine.Interface;
using Engine.Diagnostics;

namespace Game.UI.Windows;

/// <summary>
/// Pays the money earned while away when it closes: once, twice after an advert, three times for gems.
/// The money is paid at most once per opening, however many closes follow.
/// </summary>
public sealed class OfflineEarningsWindow : Window, IThreadInitiation
{
    internal Label? _moneyDisplay;
    internal Label? _currentTime;
    internal FormattedLocalizedTmp? _maximumTime;
    internal ProgressBar? _progressBar;
    internal AdsWatching? _adsWatching;
    internal IntBuyButton? _buyButton;
    internal int _price;

    private OfflineEarnings? _offlineEarnings;
    private ICurrency<int>? _gemsCurrency;
    private ICurrency<double>? _money;
    private OfflineReward _offlineReward;
    private int _multiplier = 1;
    /// <summary>
    /// Starts as true, so a close before any reward was handed in pays nothing.
    /// </summary>
    private bool _isPaid = true;

    public event Action<int>? GotReward;

    public double Money => _offlineReward.Money;

    public void Init()
    {
        _offlineEarnings = GameInfo.Instance?.OfflineEarnings;
        _gemsCurrency = GameCurrency.Instance?.Gems;
        _money = GameCurrency.Instance?.Money;
        if (_buyButton != null && _gemsCurrency != null)
        {
            _buyButton.Init(_gemsCurrency);
            _buyButton.SetPrice(_price);
        }
    }

    /// <summary>
    /// Callers must use this overload, since it stores the reward and arms the payment before the
    /// window opens.
    /// </summary>
    public void Open(double rewardMinutes, OfflineReward offlineReward)
    {
        _offlineReward = offlineReward;
        _isPaid = false;
        // One hour stands in when the earnings data is missing, which also keeps the bar's
        // division below from using zero in that case.
        var timeHours = _offlineEarnings?.TimeHours ?? 1f;
        _currentTime?.Text = TimeConvertor.GetStringTime(rewardMinutes * 60);
        _maximumTime?.SetValue(TimeConvertor.GetStringTime(timeHours * 3600f));
        // Both sides are in minutes: 30 minutes away with a limit of 2 hours gives 30 / 120 =
        // 0.25.
        _progressBar?.SetValue((float)rewardMinutes / (timeHours * 60f));
        _moneyDisplay?.Text = _offlineReward.Money.ToScnString(0);
        _adsWatching?.SetReward((_offlineReward.Money * 2).ToScnString(0));
        Open();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _multiplier = 1;
        _adsWatching?.Watched += AdsWatchingOnWatched;
        _buyButton?.Purchased += BuyButtonOnPurchased;
        // The payment handler is on only while the window is enabled, so Closing has to be raised
        // before the window is disabled.
        Closing += WindowOnClosing;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _adsWatching?.Watched -= AdsWatchingOnWatched;
        _buyButton?.Purchased -= BuyButtonOnPurchased;
        Closing -= WindowOnClosing;
    }

    private void AdsWatchingOnWatched(bool watched) => Take(2);

    private void BuyButtonOnPurchased() => Take(3);

    /// <summary>
    /// Multiplies the stored reward and lets the close pay it: 100 taken three times pays 300. Once
    /// paid, a late advert or purchase event changes nothing.
    /// </summary>
    private void Take(int multiplier)
    {
        if (_isPaid)
            return;
        _multiplier = multiplier;
        _offlineReward.Money *= multiplier;
        Close();
    }

    private void WindowOnClosing(Window window)
    {
        if (_isPaid)
            return;

        // Set before the money is added and GotReward is raised, so a listener that closes the
        // window again cannot cause a second payment.
        _isPaid = true;
        if (_money == null)
            Log.Warning($"The offline-earnings window at \"{Transform.Path}\" has no money to pay into; the earnings are lost.");
        _money?.Add(_offlineReward.Money);
        // Reports how the reward was taken (1, 2 or 3), not the amount; the amount is in Money.
        GotReward?.Invoke(_multiplier);
    }
}
