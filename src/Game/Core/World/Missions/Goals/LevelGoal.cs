/*
 * Follows the level of each listed item and recounts those that are high enough. Two config
 * numbers play different parts here: TargetProgress is the level an item must reach, while
 * ContentRequiredCount is how many items must reach it.
 */
using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;
using Game.Improved;

namespace Game.Core.World.Missions.Goals;

/// <summary>Counts the listed items whose level has reached the config's level.</summary>
public abstract class LevelGoal : ItemsGoal
{
    protected LevelGoal(MissionConfig config, RoomState room, List<ImprovedState> items) : base(config, room, items)
    {
        foreach (var item in _improvedStates)
            item.Upgrade.Level.ValueChanged += LevelOnValueChanged;
        Count();
    }

    public override string GetDescription() =>
        Describe(_config.ContentRequiredCount, FirstItemName, RoomName, _config.TargetProgress);

    public override void Clear()
    {
        foreach (var item in _improvedStates)
            item.Upgrade.Level.ValueChanged -= LevelOnValueChanged;
        _improvedStates.Clear();
    }

    private void LevelOnValueChanged(int level)
    {
        // Changes that end below the wanted level are skipped, so a fall in level does not lower
        // Progress by itself.
        if (level >= _config.TargetProgress)
            Count();
    }

    private void Count()
    {
        var reached = 0;
        foreach (var item in _improvedStates)
        {
            if (item.Upgrade.Level.Value >= _config.TargetProgress)
                reached++;
        }

        // With a wanted level of 5 and items at levels 3, 5 and 7, Progress becomes 2.
        Progress = reached;
    }
}
