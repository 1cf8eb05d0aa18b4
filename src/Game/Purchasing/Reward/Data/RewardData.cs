using Game.Purchasing.Data;

namespace Game.Purchasing.Reward.Data;

/// <summary>One entry of a reward list.</summary>
public class RewardData
{
    public string? Icon;
    public string? Name;
    public string? Description;
    public RewardType RewardType;
    public int Count;
    public int Price;
}
