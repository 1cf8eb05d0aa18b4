namespace Game.Improved.Data;

/// <summary>How the windows title, format and round a bonus of one type.</summary>
public struct ImprovedMetricData
{
    public ImprovedBonusType BonusType;
    public string? Icon;
    public string? HeadName;
    public string? ProfitFormat;
    public string? UpgradeFormat;
    public int RoundUpTo;
}
