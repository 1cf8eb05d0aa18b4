namespace Game.Purchasing.Data.Configs;

/// <summary>A manager the player can hire for good, with the bonuses it brings.</summary>
public class ManagerOfferConfig
{
    public int Id;

    /// <summary>Names a drawn icon.</summary>
    public string? Icon;
    public string? Name;
    public RewardType SpecialRewardType;
    public ManagerBonusData[]? Bonuses;
}
