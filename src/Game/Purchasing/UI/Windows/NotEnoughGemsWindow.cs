/*
 * Shows one gem offer at a time: Open stores the offer, fills in the icon and count and then shows
 * the window, and the button's Purchased event leads back to the stored offer, which is purchased
 * before the window closes.
 */
using System.Globalization;
using Engine.Interface;
using Game.Purchasing.Offers;
using Game.UI;
using Vesk.Common;
using Vesk.Localization.Localized;
using Vesk.Purchased;
using Vesk.UI.Windows;

namespace Game.Purchasing.UI.Windows;

/// <summary>Offers the gem pack that covers a failed payment; taking it grants the pack and closes the window.</summary>
public class NotEnoughGemsWindow : Window
{
    internal Image _icon = null!;
    internal FormattedLocalizedTmp _rewardDisplay = null!;
    internal PurchaseButton _purchaseButton = null!;

    public SingleOffer? Offer { get; private set; }

    public void Open(SingleOffer offer)
    {
        // OnPurchased reads this property, so the offer is stored before the window is shown and
        // the button can be pressed.
        Offer = offer;
        if (_icon != null)
            _icon.Icon = IconNames.Find(offer.Config.Icon) ?? GameIcons.Gem;
        // One culture-independent text serves both the reward display and, when the button is the
        // advert kind, its reward.
        var count = offer.Config.Count.ToString(CultureInfo.InvariantCulture);
        _rewardDisplay?.SetValue(count);
        (_purchaseButton as AdsPurchaseButton)?.SetReward(count);
        Open();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ScenePart.IsSet(this, _purchaseButton, "buy button", "the pack cannot be taken"))
            _purchaseButton.Purchased += OnPurchased;
    }

    protected override void OnDestroyed()
    {
        if (_purchaseButton != null)
            _purchaseButton.Purchased -= OnPurchased;
        base.OnDestroyed();
    }

    private void OnPurchased()
    {
        Offer?.Purchase();
        Close();
    }
}
