using Game.Core.World.Rooms;
using Game.Improved.Data;
using Vesk.Common.Values;

namespace Game.Core.World;

/// <summary>The building's water: made by rooms whose content generates water, used by the others.</summary>
public class BuildingWater : BuildingResource
{
    public BuildingWater(RoomStateCollection rooms) : base(rooms, ImprovedBonusType.Water)
    {
    }

    protected override IValue<int> GetCosts(RoomState room) => room.WaterCosts;
}
