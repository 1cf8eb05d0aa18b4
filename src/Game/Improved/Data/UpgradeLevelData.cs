namespace Game.Improved.Data;

/// <summary>The level track of an item: prices, the level it is given at least, its top level and its steps.</summary>
public struct UpgradeLevelData
{
    public double UpgradePrice;
    public double CoefPrice;
    public int StartLevel;
    public int MaximumLevel;
    public ImprovedLevelData[]? Levels;
}
