namespace Vesk.Purchased;

/// <summary>Something the player can buy, handing over what was bought once the price is paid.</summary>
public interface IPurchase<T>
{
    event Action<T> Purchased;
}
