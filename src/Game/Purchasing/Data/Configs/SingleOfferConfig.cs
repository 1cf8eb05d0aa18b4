namespace Game.Purchasing.Data.Configs;

/// <summary>One gem pack: what it grants and how much.</summary>
public class SingleOfferConfig
{
    public int Id;

    /// <summary>Names a drawn icon.</summary>
    public string? Icon;
    public string? Name;
    public string? Description;
    public RewardType RewardType;
    public int Count;
    public int ParamValue;
    public string? ParamString;
}
