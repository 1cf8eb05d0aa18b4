using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;

namespace Game.Core.World.Missions.Goals;

/// <summary>Counts the listed service places of the room whose level has reached the config's level.</summary>
public sealed class UpgradeServicePlaces : LevelGoal
{
    public UpgradeServicePlaces(MissionConfig config, RoomState room) : base(config, room, Listed(room.Service, config.TotalContentIds))
    {
    }
}
