/*
 * Checks the room's level on construction and otherwise listens until it is high enough. The
 * goal's own target is 1, while the config's TargetProgress is the level to reach.
 */
using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;

namespace Game.Core.World.Missions.Goals;

/// <summary>Met once the room's own level reaches the config's level.</summary>
public sealed class UpgradeRoom : RoomGoal
{
    public UpgradeRoom(MissionConfig config, RoomState room) : base(config, room, targetProgress: 1)
    {
        var level = room.Improvement.Upgrade.Level;
        if (level.Value >= config.TargetProgress)
        {
            Progress = 1;
            return;
        }

        level.ValueChanged += LevelOnValueChanged;
    }

    public override string GetDescription() => Describe(RoomName, _config.TargetProgress);

    private void LevelOnValueChanged(int level)
    {
        // With a wanted level of 10, a change to 9 keeps listening and a change to 10 or more
        // meets the goal.
        if (level < _config.TargetProgress)
            return;

        _roomState.Improvement.Upgrade.Level.ValueChanged -= LevelOnValueChanged;
        Progress = 1;
    }
}
