using Game.Purchasing.Bonuses.Data;

namespace Game.Purchasing.Bonuses;

/// <summary>The two bonuses paid for adverts; only the double-money timer is saved.</summary>
public class AdsBonuses
{
    public readonly MoneyBonus MoneyBonus;
    public readonly TemporaryMoneyBonus TemporaryMoneyBonus;

    public AdsBonuses(AdsBonusesStateData data)
    {
        MoneyBonus = new MoneyBonus();
        TemporaryMoneyBonus = new TemporaryMoneyBonus(data.TemporaryMoneyBonus);
    }

    public AdsBonusesStateData GetStateData() => new() { TemporaryMoneyBonus = TemporaryMoneyBonus.GetStateData() };
}
