namespace Game.Core.Data;

/// <summary>The saved bonus of the earnings for time away; the base values and this run's bonus are not saved.</summary>
public struct OfflineEarningsStateData
{
    public float Multiplier;
    public int TimeHours;
}
