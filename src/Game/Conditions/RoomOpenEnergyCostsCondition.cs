/*
 * Feeds the shared room-opening check with the building's energy supply and the room's energy
 * costs.
 */
using Game.Core.World;
using Game.Core.World.Rooms;

namespace Game.Conditions;

public class RoomOpenEnergyCostsCondition : RoomOpenCostsCondition
{
    public RoomOpenEnergyCostsCondition(BuildingEnergy energy) : base(energy)
    {
    }

    protected override RoomResourceCosts GetCosts(RoomState roomState) => roomState.EnergyCosts;
}
