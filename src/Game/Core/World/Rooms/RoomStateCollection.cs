/*
 * Loads the room configurations and builds a RoomState for those that pass IsUsable, handing each
 * its saved record by id. The dictionary serves lookups, as when guest rooms search for their
 * room, and the list keeps load order for enumeration and saving. A rejected configuration is
 * logged and costs only its own room.
 */
using Engine.Content;
using Engine.Diagnostics;
using Game.Core.Data;
using Game.Core.World.Rooms.Data;
using Vesk;

namespace Game.Core.World.Rooms;

/// <summary>Every room of the hotel, one per room configuration, keyed by room id in load order.</summary>
public class RoomStateCollection : ItemCollection<RoomState>
{
    public const string ConfigFolder = "Data/Rooms/";

    private readonly List<RoomState> _ordered = [];

    public RoomStateCollection(List<RoomStateData>? saved)
    {
        foreach (var config in Resources.LoadAll<RoomConfig>(ConfigFolder))
        {
            if (!IsUsable(config))
                continue;

            var room = new RoomState(SavedRecords.FindById(saved, config.Id, static record => record.Id), config);
            _items.Add(config.Id, room);
            _ordered.Add(room);
        }
    }

    public override IEnumerator<RoomState> GetEnumerator() => _ordered.GetEnumerator();

    public RoomStateCollectionData GetStateData()
    {
        var content = SavedRecords.Collect(_ordered, static room => room.GetStateData());
        return new RoomStateCollectionData { Content = content };
    }

    private bool IsUsable(RoomConfig config)
    {
        // Tested before the id, so a configuration without Improvement does not claim its id and a
        // later one with the same id can still be used.
        if (config.Improvement == null)
        {
            Log.Error($"Room {config.Id} in {ConfigFolder} has no Improvement; the room is left out.");
            return false;
        }

        if (_items.ContainsKey(config.Id))
        {
            Log.Error($"Room id {config.Id} appears twice in {ConfigFolder}; the second one is left out.");
            return false;
        }

        return true;
    }
}
