/*
 * Drives the opening of a locked room from its price to the moment it opens. Init builds the
 * conditions shared by the buy button and the requirement display, and Open points every part at
 * one room before showing the window. While the window is enabled, a purchase calls Upgrade on the
 * room's improvement, a watched advert shortens its timer and the gems button stops it. None of
 * these closes the window: that happens when the room itself reports through OpenChanged that it
 * is open.
 */
using System.Globalization;
using Engine.Interface;
using Game.Conditions;
using Game.Core.World;
using Game.Core.World.Rooms;
using Vesk.Ads.UI;
using Vesk.Common.Conditions;
using Vesk.Initialization;
using Vesk.Localization;
using Vesk.Localization.Localized;
using Vesk.Purchased;
using Vesk.Switches.Common;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using Vesk.UI.Windows;

namespace Game.UI.Windows;

/// <summary>
/// Sells a locked room: what its opening needs, its price and how long it takes, with an advert that
/// takes time off the opening and a gems button that finishes it. It closes once the room is open.
/// </summary>
public sealed class RoomOpeningWindow : Window, IThreadInitiation
{
    internal LocalizedTmp _head = null!;
    internal LocalizedTmp _descriptionDisplay = null!;
    internal Image _icon = null!;
    internal RoomRequiredDisplay _roomRequiredDisplay = null!;
    internal TimerDisplay _timerDisplay = null!;
    internal TimerTimeDisplay _timerTimeDisplay = null!;
    internal Switch _isCanOpenSwitch = null!;
    internal RoomBuyButton _buyButton = null!;
    internal AdsButtonsState? _adsButtonsState;
    internal ReduceTimeButton _reduceTimeButton = null!;
    /// <summary>
    /// Feeds both the advert's texts and the time taken off. The texts are written once in Init, so
    /// a later change alters only the reduction.
    /// </summary>
    internal int _reduceTimeMinutsAds = 30;

    private readonly Action _buyButtonOnPurchased;
    private readonly Action<bool> _roomOnOpenChanged;
    private readonly Action<bool> _adsOnWatched;
    private readonly Action _reduceTimeOnPurchased;
    private readonly Action<ILocalization> _localizationOnLanguageChanged;
    private ImprovedUpgradeCondition? _upgradeCondition;
    private RoomOpenEnergyCostsCondition? _energyCostsCondition;
    private RoomOpenWaterCostsCondition? _waterCostsCondition;
    /// <summary>
    /// The room on display, kept after the window is disabled, so that enabling it again follows
    /// the same room.
    /// </summary>
    private RoomState? _roomState;
    /// <summary>
    /// The room whose OpenChanged is subscribed to, or null. It is held apart from the displayed
    /// room so that the handler is removed from the right one after Open has replaced that.
    /// </summary>
    private RoomState? _followedRoom;

    public RoomOpeningWindow()
    {
        _buyButtonOnPurchased = BuyButtonOnPurchased;
        _roomOnOpenChanged = RoomOnOpenChanged;
        _adsOnWatched = AdsOnWatched;
        _reduceTimeOnPurchased = ReduceTimeOnPurchased;
        _localizationOnLanguageChanged = LocalizationOnLanguageChanged;
    }

    public void Init()
    {
        var currency = GameCurrency.Instance;
        var hotel = HotelState.Instance;
        // Without the currency or the hotel the three conditions stay null together, which is why
        // Open tests only one of them.
        if (currency == null || hotel == null)
            return;
        _buyButton.SetCurrency(currency.Money);
        _upgradeCondition = new ImprovedUpgradeCondition();
        _energyCostsCondition = new RoomOpenEnergyCostsCondition(hotel.Energy);
        _waterCostsCondition = new RoomOpenWaterCostsCondition(hotel.Water);
        _buyButton.Init(new GroupConditions().Add(_upgradeCondition).Add(_energyCostsCondition).Add(_waterCostsCondition));
        _roomRequiredDisplay.Init(_upgradeCondition, _energyCostsCondition, _waterCostsCondition);
        _reduceTimeButton.Init(currency.Gems);
        var minutes = _reduceTimeMinutsAds.ToString(CultureInfo.CurrentCulture);
        _adsButtonsState?.SetDescription(minutes);
        _adsButtonsState?.SetReward(minutes);
    }

    public void Open(RoomState roomState)
    {
        ArgumentNullException.ThrowIfNull(roomState);
        _roomState = roomState;
        var config = roomState.Config;
        _head.SetValue(config.Name ?? string.Empty);
        _icon.Icon = IconNames.Find(config.Icon);
        _descriptionDisplay.SetValue(config.Description ?? string.Empty);

        var opening = roomState.Improvement.Upgrade;
        var money = GameCurrency.Instance?.Money;
        if (money != null)
            _buyButton.SetCurrency(money);
        _buyButton.SetOpening(opening);
        _buyButton.SetPrice(roomState.Config.OpenPrice);

        if (_upgradeCondition != null)
        {
            _upgradeCondition.Set(opening);
            _energyCostsCondition!.Set(roomState);
            _waterCostsCondition!.Set(roomState);
            _roomRequiredDisplay.Check();
        }

        _reduceTimeButton.SetTimer(opening.UpgradeTimer);
        _isCanOpenSwitch.SetState(roomState.Config.IsCanOpen);
        _timerDisplay.Init(opening.UpgradeTimer);
        RenderTime();
        // A window that is already enabled still follows the previous room, so it switches here;
        // otherwise OnEnabled does it.
        if (IsActiveAndEnabled)
            FollowRoom();
        Open();
    }

    protected override void OnEnabled()
    {
        Localization.Instance?.LanguageChanged += _localizationOnLanguageChanged;
        _buyButton.Purchased += _buyButtonOnPurchased;
        _adsButtonsState?.Watched += _adsOnWatched;
        _reduceTimeButton.Purchased += _reduceTimeOnPurchased;
        FollowRoom();
    }

    /// <summary>
    /// Mirrors OnEnabled. Every handler added there must be removed here, or the next showing would
    /// add it a second time and one purchase would be handled twice.
    /// </summary>
    protected override void OnDisabled()
    {
        Localization.Instance?.LanguageChanged -= _localizationOnLanguageChanged;
        _buyButton.Purchased -= _buyButtonOnPurchased;
        _adsButtonsState?.Watched -= _adsOnWatched;
        _reduceTimeButton.Purchased -= _reduceTimeOnPurchased;
        UnfollowRoom();
        _upgradeCondition?.SetActive(false);
    }

    // The time text is written once when shown and then only by the opening's ticks.
    private void RenderTime()
    {
        if (_roomState != null)
            _timerTimeDisplay.RenderTime(_roomState.Improvement.Upgrade.GetTotalUpgradeTime());
    }

    private void LocalizationOnLanguageChanged(ILocalization localization)
    {
        // A running timer rewrites the text with its next tick, and the total time written here
        // would replace the time left. Without a room the pattern does not match either.
        if (_roomState is { Improvement.Upgrade.UpgradeTimer.IsActive: false })
            RenderTime();
    }

    /// <summary>
    /// Moves the subscription to the displayed room. Going from room A to room B removes the
    /// handler from A and adds it to B; a repeated call for the same room changes nothing, so Open
    /// and OnEnabled can both make it.
    /// </summary>
    private void FollowRoom()
    {
        if (_roomState == _followedRoom)
            return;
        UnfollowRoom();
        _followedRoom = _roomState;
        _followedRoom?.OpenChanged += _roomOnOpenChanged;
    }

    private void UnfollowRoom()
    {
        _followedRoom?.OpenChanged -= _roomOnOpenChanged;
        // Cleared so that FollowRoom does not take the room for one still followed and skip it at
        // the next showing.
        _followedRoom = null;
    }

    private void BuyButtonOnPurchased() => _roomState?.Improvement.Upgrade.Upgrade();

    private void RoomOnOpenChanged(bool isOpen)
    {
        if (isOpen)
            Close();
    }

    private void AdsOnWatched(bool isWatched)
    {
        var timer = _roomState?.Improvement.Upgrade.UpgradeTimer;
        // An advert left unfinished, or one that ends when no opening runs, takes nothing off.
        // With the default, 30 * 60 = 1800 goes to Reduce.
        if (isWatched && timer is { IsActive: true })
            timer.Reduce(_reduceTimeMinutsAds * 60);
    }

    private void ReduceTimeOnPurchased() => _roomState?.Improvement.Upgrade.UpgradeTimer.Stop();
}
