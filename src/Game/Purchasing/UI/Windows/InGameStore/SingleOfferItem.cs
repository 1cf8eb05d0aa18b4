/*
 * Shows one pack and turns a completed purchase on its button into Purchase on the offer, whose
 * set then pays the reward. Init supplies the offer and the texts, while the button is listened to
 * only between OnEnabled and OnDisabled.
 */
using System.Globalization;
using Engine;
using Game.Purchasing.Offers;
using Game.UI;
using Vesk.Localization.Localized;
using Vesk.Purchased;

namespace Game.Purchasing.UI.Windows.InGameStore;

/// <summary>One gem pack of the store; while shown, taking it grants the pack.</summary>
public sealed class SingleOfferItem : Component
{
    internal Engine.Interface.Image? _icon;
    internal Localized? _rewardDisplay;
    internal PurchaseButton? _purchaseButton;

    private readonly Action _buttonOnPurchased;
    private SingleOffer? _offer;
    private bool _isListening;

    public SingleOfferItem()
    {
        _buttonOnPurchased = ButtonOnPurchased;
    }

    public void Init(SingleOffer offer)
    {
        _offer = offer;
        // A pack whose icon is not found gets the general gem icon.
        _icon?.Icon = IconNames.Find(offer.Config.Icon) ?? GameIcons.Gem;
        var count = offer.Config.Count.ToString(CultureInfo.InvariantCulture);
        _rewardDisplay?.SetValue(count);
        (_purchaseButton as AdsPurchaseButton)?.SetReward(count);
    }

    protected override void OnEnabled()
    {
        // Without a button the flag stays false, which is why OnDisabled may use the button
        // without a null test.
        if (_isListening || _purchaseButton == null)
            return;
        _purchaseButton.Purchased += _buttonOnPurchased;
        _isListening = true;
    }

    protected override void OnDisabled()
    {
        if (!_isListening)
            return;
        _purchaseButton!.Purchased -= _buttonOnPurchased;
        _isListening = false;
    }

    /// <summary>
    /// Before Init there is no offer, and a press does nothing.
    /// </summary>
    private void ButtonOnPurchased() => _offer?.Purchase();
}
