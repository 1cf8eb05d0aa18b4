/*
 * Base of the goals that count items of a room. Derived constructors build the list with Listed
 * and pass it up; the counting classes subscribe to its items and empty it in Clear. The target is
 * ContentRequiredCount, whatever the length of the list.
 */
using Engine.Diagnostics;
using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;
using Game.Improved;
using Vesk;

namespace Game.Core.World.Missions.Goals;

/// <summary>A goal over the room's items that the config lists, in the config's order; ids the room lacks are skipped.</summary>
public abstract class ItemsGoal : RoomGoal
{
    protected readonly List<ImprovedState> _improvedStates;

    protected ItemsGoal(MissionConfig config, RoomState room, List<ImprovedState> items)
        : base(config, room, config.ContentRequiredCount)
    {
        _improvedStates = items;
        if (items.Count == 0)
            Log.Warning($"[Missions] Mission {config.Id} lists none of the items of room {room.Id}; its description names no item.");
    }

    /// <summary>
    /// Null ids give an empty list. An id listed twice is added twice: ids 4, 9, 4 in a room
    /// without 9 give item 4 two times, and it counts as two.
    /// </summary>
    protected static List<ImprovedState> Listed<T>(ItemCollection<T> items, int[]? ids) where T : ImprovedState
    {
        var listed = new List<ImprovedState>();
        foreach (var id in ids ?? [])
        {
            if (items.TryGetItem(id, out var item))
                listed.Add(item!);
        }

        return listed;
    }

    protected string FirstItemName => _improvedStates.Count > 0 ? Localize(_improvedStates[0].Config.Name) : string.Empty;
}
