namespace Vesk.Purchased;

/// <summary>A purchase that costs nothing.</summary>
public sealed class FreePurchaseButton : PurchaseButton
{
    public override event Action? Purchased;

    public override void Purchase() => Purchased?.Invoke();
}
