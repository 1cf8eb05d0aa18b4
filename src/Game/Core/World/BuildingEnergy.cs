using Game.Core.World.Rooms;
using Game.Improved.Data;
using Vesk.Common.Values;

namespace Game.Core.World;

/// <summary>The building's energy: made by rooms whose content generates energy, used by the others.</summary>
public class BuildingEnergy : BuildingResource
{
    public BuildingEnergy(RoomStateCollection rooms) : base(rooms, ImprovedBonusType.Energy)
    {
    }

    protected override IValue<int> GetCosts(RoomState room) => room.EnergyCosts;
}
