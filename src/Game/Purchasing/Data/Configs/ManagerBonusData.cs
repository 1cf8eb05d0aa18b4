namespace Game.Purchasing.Data.Configs;

/// <summary>One bonus of a manager; kinds other than profit and offline hours are only described.</summary>
public struct ManagerBonusData
{
    public RewardType RewardType;
    public double BonusValue;
    public string? BonusDescription;
}
