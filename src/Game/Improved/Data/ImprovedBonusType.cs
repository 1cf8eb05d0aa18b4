namespace Game.Improved.Data;

/// <summary>What an item's bonus means to the rest of the hotel.</summary>
public enum ImprovedBonusType
{
    Null = 0,
    EveryMinuteProfit = 1,
    ServiceProfit = 2,
    Time = 3,
    Flow = 4,
    Energy = 5,
    Capacity = 6,
    ProfitBonus = 7,
    ProfitByPeriod = 8,
    Water = 9,
}
