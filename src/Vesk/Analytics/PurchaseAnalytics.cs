using Engine;
using Vesk.Purchased;

namespace Vesk.Analytics;

/// <summary>The hook on a buy control where a purchase would be tracked; purchases are not tracked yet.</summary>
public sealed class PurchaseAnalytics : Component
{
    internal string _event = "";

    private IPurchase? _purchase;

    protected override void OnCreated() => _purchase = GetComponent<IPurchase>();

    protected override void OnEnabled() => _purchase?.Purchased += PurchaseOnPurchased;

    protected override void OnDisabled() => _purchase?.Purchased -= PurchaseOnPurchased;

    private void PurchaseOnPurchased()
    {
    }
}
