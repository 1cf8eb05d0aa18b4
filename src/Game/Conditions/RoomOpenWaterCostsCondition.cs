/*
 * Feeds the shared room-opening check with the building's water supply and the room's water costs.
 */
using Game.Core.World;
using Game.Core.World.Rooms;

namespace Game.Conditions;

public class RoomOpenWaterCostsCondition : RoomOpenCostsCondition
{
    public RoomOpenWaterCostsCondition(BuildingWater water) : base(water)
    {
    }

    protected override RoomResourceCosts GetCosts(RoomState roomState) => roomState.WaterCosts;
}
