using Vesk.Common.Currency;

namespace Game.Tutorial.Common;

/// <summary>Gives the player enough money for the purchase a step asks for, never taking any away.</summary>
public static class MoneyTopUp
{
    public const double Factor = 1.5;

    public static void Cover(ICurrency<double>? money, double price)
    {
        if (money == null)
            return;

        var needed = Factor * price;
        if (money.Value < needed)
            money.Set(needed);
    }
}
