/*
 * Shows one manager and carries a purchase from the button to the offer. A completed payment runs
 * OnPurchaseCompleted, which calls Purchase on the offer; the offer's event then reaches
 * ManagerOfferOnPurchased in each row listening to it, here and in other windows. That method
 * locks the row and raises the row's own Purchased, on which the windows tidy up. Init must run
 * before the row can sell anything.
 */
using System.Globalization;
using Engine;
using Game.Purchasing.Data.Configs;
using Game.Purchasing.Offers.Managers;
using Game.UI;
using Vesk.Localization.Localized;
using Vesk.Purchased;

namespace Game.Purchasing.UI.Windows.InGameStore;

/// <summary>
/// One manager with its bonuses and a gems buy control. Every control showing the manager closes when
/// he is bought, from whichever window, so he is never paid for twice.
/// </summary>
public class ManagerOfferItem : Component
{
    internal Localized? _nameDisplay;
    internal Engine.Interface.Image? _icon;
    internal IntBuyButton? _purchaseButton;
    internal Localized? _profitDisplay;
    internal Localized? _offlineEarningsDisplay;
    internal Localized? _specialBonusDisplay;

    private ManagerOffer? _managerOffer;

    public event Action<ManagerOfferItem>? Purchased;

    public ManagerOffer? Offer => _managerOffer;

    public void Init(ManagerOffer offer, Vesk.Common.Currency.ICurrency<int>? gems, int price)
    {
        ArgumentNullException.ThrowIfNull(offer);
        _managerOffer = offer;
        var config = offer.Config;
        _nameDisplay?.SetValue(config.Name ?? string.Empty);
        _icon?.Icon = IconNames.Find(config.Icon);
        // The display goes by position, not by reward type: first the profit share, then the
        // hours, then the special text. A first value of 0.25 shows as 25 percent, so the order in
        // the config matters.
        var bonuses = config.Bonuses ?? [];
        _profitDisplay?.SetValue(Bonus(bonuses, 0).BonusValue.ToString("P0", CultureInfo.CurrentCulture));
        _offlineEarningsDisplay?.SetValue(Bonus(bonuses, 1).BonusValue.ToString("F0", CultureInfo.CurrentCulture));
        _specialBonusDisplay?.SetValue(Bonus(bonuses, 2).BonusDescription ?? string.Empty);
        ShowPurchased(offer.IsPurchased);
        // The price is set only together with the currency; without one the button keeps the state
        // it had.
        if (_purchaseButton != null && gems != null)
        {
            _purchaseButton.Init(gems);
            _purchaseButton.SetPrice(price);
        }

        // A manager already bought never subscribes, so his row raises no Purchased.
        if (offer.IsPurchased)
        {
            SetBuyable(false);
            return;
        }

        if (_purchaseButton != null)
            _purchaseButton.Purchased += OnPurchaseCompleted;
        offer.Purchased += ManagerOfferOnPurchased;
    }

    /// <summary>The scene's gems price of the manager at the index in collection order; the last price serves the rest.</summary>
    public static int PriceAt(int[]? prices, int index) =>
        prices == null || prices.Length == 0 ? 0 : prices[Math.Min(index, prices.Length - 1)];

    /// <summary>
    /// Hook for rows that show the bought state; called from Init and again after the purchase.
    /// </summary>
    protected virtual void ShowPurchased(bool isPurchased)
    {
    }

    /// <summary>
    /// The offer belongs to the store's set and not to the row, so it would go on calling a
    /// destroyed row if this handler stayed on.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (_purchaseButton != null)
            _purchaseButton.Purchased -= OnPurchaseCompleted;
        if (_managerOffer != null)
            _managerOffer.Purchased -= ManagerOfferOnPurchased;
    }

    /// <summary>
    /// A missing entry reads as the default value. With two bonuses, index 2 has no description and
    /// the special text is shown empty.
    /// </summary>
    private static ManagerBonusData Bonus(ManagerBonusData[] bonuses, int index) =>
        index < bonuses.Length ? bonuses[index] : default;

    private void OnPurchaseCompleted()
    {
        // Locks the button before the offer raises its event, so no second payment can start while
        // the handlers run.
        SetBuyable(false);
        _managerOffer?.Purchase();
    }

    private void ManagerOfferOnPurchased(ManagerOffer offer)
    {
        // Both subscriptions go, as the purchase happens once and may have come from another row.
        offer.Purchased -= ManagerOfferOnPurchased;
        if (_purchaseButton != null)
            _purchaseButton.Purchased -= OnPurchaseCompleted;
        SetBuyable(false);
        ShowPurchased(offer.IsPurchased);
        Purchased?.Invoke(this);
    }

    private void SetBuyable(bool isBuyable)
    {
        if (_purchaseButton == null)
            return;
        // Sets both the buy control and the button inside it, which have separate states.
        _purchaseButton.Enabled = isBuyable;
        if (_purchaseButton._button != null)
            _purchaseButton._button.Interactable = isBuyable;
    }
}
