using Game.Purchasing.UI.Windows.InGameStore;
using Vesk.Switches.Common;

namespace Game.Purchasing.UI.Windows.Managers;

/// <summary>A manager of the managers window: the store's row with a switch that is on once he is bought.</summary>
public sealed class ManagerItem : ManagerOfferItem
{
    internal Switch? _purchasedSwitch;

    protected override void ShowPurchased(bool isPurchased) => _purchasedSwitch?.SetState(isPurchased);
}
