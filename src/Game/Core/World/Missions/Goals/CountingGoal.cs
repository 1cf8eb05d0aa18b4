/*
 * Follows the OpenChanged event of each listed item and sets Progress to a fresh count of the open
 * ones. Derived goals only choose the list, and Clear ends the following.
 */
using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;
using Game.Improved;

namespace Game.Core.World.Missions.Goals;

/// <summary>Counts the listed items that are open, recounting on every opening.</summary>
public abstract class CountingGoal : ItemsGoal
{
    protected CountingGoal(MissionConfig config, RoomState room, List<ImprovedState> items) : base(config, room, items)
    {
        foreach (var item in _improvedStates)
            item.OpenChanged += ItemOnOpenChanged;
        Count();
    }

    public override string GetDescription() => Describe(_config.ContentRequiredCount, FirstItemName, RoomName);

    public override void Clear()
    {
        foreach (var item in _improvedStates)
            item.OpenChanged -= ItemOnOpenChanged;
        _improvedStates.Clear();
    }

    private void ItemOnOpenChanged(bool isOpen)
    {
        // A closing does not trigger a recount, so Progress keeps its value until the next
        // opening.
        if (isOpen)
            Count();
    }

    private void Count()
    {
        var open = 0;
        foreach (var item in _improvedStates)
        {
            if (item.IsOpen)
                open++;
        }

        // With three items listed and two open, Progress becomes 2.
        Progress = open;
    }
}
