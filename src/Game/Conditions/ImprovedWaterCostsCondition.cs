/*
 * Gives the shared improvement cost condition the building's water as its resource and the
 * config's Water and IncreaseWater as its amounts.
 */
using Game.Core.World;
using Game.Improved.Data;

namespace Game.Conditions;

public class ImprovedWaterCostsCondition : ImprovedCostsCondition
{
    public ImprovedWaterCostsCondition(BuildingWater water) : base(water)
    {
    }

    protected override int GetFirstLevelAmount(ImprovedConfig config) => config.Water;

    protected override int GetIncrease(ImprovedConfig config) => config.IncreaseWater;
}
