using Engine.Content;
using Engine.Diagnostics;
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

            var room = new RoomState(Find(saved, config.Id), config);
            _items.Add(config.Id, room);
            _ordered.Add(room);
        }
    }

    public override IEnumerator<RoomState> GetEnumerator() => _ordered.GetEnumerator();

    public RoomStateCollectionData GetStateData()
    {
        var content = new List<RoomStateData>(_ordered.Count);
        foreach (var room in _ordered)
            content.Add(room.GetStateData());
        return new RoomStateCollectionData { Content = content };
    }

    private bool IsUsable(RoomConfig config)
    {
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

    private static RoomStateData Find(List<RoomStateData>? saved, int id)
    {
        if (saved == null)
            return default;

        foreach (var record in saved)
        {
            if (record.Id == id)
                return record;
        }

        return default;
    }
}
