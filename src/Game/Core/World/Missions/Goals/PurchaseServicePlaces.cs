using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;

namespace Game.Core.World.Missions.Goals;

/// <summary>Counts the listed service places of the room that are open.</summary>
public sealed class PurchaseServicePlaces : CountingGoal
{
    public PurchaseServicePlaces(MissionConfig config, RoomState room) : base(config, room, Listed(room.Service, config.TotalContentIds))
    {
    }
}
