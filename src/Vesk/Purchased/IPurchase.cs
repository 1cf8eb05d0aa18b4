namespace Vesk.Purchased;

/// <summary>Something the player can buy; it says so once the price is paid.</summary>
public interface IPurchase
{
    event Action Purchased;
}
