/*
 * ImprovedState writes this in GetStateData and reads back only Upgrade, taking its id from the
 * config.
 */
namespace Game.Improved.Data;

public struct ImprovedStateData
{
    public int Id;
    public ImprovedStateUpgradeData Upgrade;
}
