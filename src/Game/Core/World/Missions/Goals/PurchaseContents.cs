using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;

namespace Game.Core.World.Missions.Goals;

/// <summary>Counts the listed content items of the room that are open.</summary>
public sealed class PurchaseContents : CountingGoal
{
    public PurchaseContents(MissionConfig config, RoomState room) : base(config, room, Listed(room.Content, config.TotalContentIds))
    {
    }
}
