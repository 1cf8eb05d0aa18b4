namespace Game.Purchasing.Data;

/// <summary>What a reward pays: money, gems or hours of offline earnings; the other kinds pay nothing.</summary>
public enum RewardType
{
    Null = 0,
    SoftCurrency = 1,
    HardCurrency = 2,
    ManagerBonus = 3,
    OfflineEaringsTimeHours = 4,
    AutoCollect = 5,
    ExperienceBonus = 6,
}
