using Engine;
using Engine.Interface;
using Vesk.Common;

namespace Vesk.Purchased;

/// <summary>A button whose click makes a purchase of its own kind.</summary>
public abstract class PurchaseButton : Component, IPurchase
{
    internal Button _button = null!;

    public abstract event Action? Purchased;

    public abstract void Purchase();

    protected override void OnCreated()
    {
        if (ScenePart.IsSet(this, _button, "button to click", "it sells nothing"))
            _button.Clicked += Purchase;
    }
}
