/*
 * Wraps the double-money bonus state for the store's saved data.
 */
namespace Game.Purchasing.Bonuses.Data;

public struct AdsBonusesStateData
{
    public TemporaryMoneyBonusStateData TemporaryMoneyBonus;
}
