/*
 * Saved form of the currency, written by GameCurrency.GetStateData and read by its constructor.
 */
using Vesk.ScientificNotation;

namespace Game.Core.World.Data;

public struct GameCurrencyStateData
{
    public ScientificNotationData Money;
    public int Gems;
}
