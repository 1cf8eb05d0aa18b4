namespace Game.Purchasing.Data;

/// <summary>One offer's reward as the reward service's list payment takes it.</summary>
public class SingleOfferData
{
    public string? Icon;
    public string? Name;
    public string? Description;
    public RewardType Type;
    public double Count;
    public int ParamValue;
    public string? ParamString;
}
