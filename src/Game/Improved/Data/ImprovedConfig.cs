namespace Game.Improved.Data;

/// <summary>An item the player improves: a room itself, a service counter or a piece of a room's content.</summary>
public class ImprovedConfig
{
    public int Id;
    public string? Name;
    public string? Description;
    public string? Icon;
    public ImprovedBonusType BonusType;
    public double Bonus;
    public double IncreaseBonus;
    public int Energy;
    public int IncreaseEnergy;
    public int Water;
    public int IncreaseWater;
    public UpgradeLevelData UpgradeLevelData;
}
