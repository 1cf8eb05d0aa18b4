/*
 * Holds the live balances, built from a saved record and turned back into one by GetStateData.
 * Money is a double in play and is converted to and from ScientificNotationData only at those two
 * points.
 */
using Game.Core.World.Data;
using Vesk.Common;
using Vesk.Common.Currency;
using Vesk.ScientificNotation;

namespace Game.Core.World;

/// <summary>The player's money and gems.</summary>
public class GameCurrency : Singleton<GameCurrency>
{
    public readonly ICurrency<double> Money;
    public readonly ICurrency<int> Gems;

    public GameCurrency(GameCurrencyStateData data)
    {
        Instance = this;
        Money = new DoubleCurrency(data.Money.ToDouble());
        Gems = new IntCurrency(data.Gems);
    }

    public GameCurrencyStateData GetStateData() => new()
    {
        Money = new ScientificNotationData(Money.Value),
        Gems = Gems.Value,
    };
}
