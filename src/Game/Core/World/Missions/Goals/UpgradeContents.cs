using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;

namespace Game.Core.World.Missions.Goals;

/// <summary>Counts the listed content items of the room whose level has reached the config's level.</summary>
public sealed class UpgradeContents : LevelGoal
{
    public UpgradeContents(MissionConfig config, RoomState room) : base(config, room, Listed(room.Content, config.TotalContentIds))
    {
    }

    /// <summary>How many listed items must reach the level.</summary>
    public new int TargetProgress
    {
        get => base.TargetProgress;
        set => base.TargetProgress = value;
    }
}
