/*
 * Builds one counter per valid configuration with a new id, restores each from the saved record of
 * the same id, and passes every counter's Serviced on as one event for the room. The inherited
 * keyed items serve the duplicate check, while the ordered list drives enumeration, saving and the
 * flow, so all three follow configuration order.
 */
using Game.Core.Data;
using Game.Core.World.Rooms.Data;
using Game.Improved.Data;
using Vesk;

namespace Game.Core.World.Rooms.Service;

/// <summary>The service counters of a room, keyed by their id, and the room's visitor flow.</summary>
public class ServiceState : ItemCollection<ServicePlaceState>
{
    public event Action? Serviced;

    public readonly ServiceFlow Flow;

    private readonly List<ServicePlaceState> _ordered = [];

    public ServiceState(List<ServicePlaceStateData>? saved, ImprovedConfig?[]? configs)
    {
        foreach (var config in RoomConfigs.Valid(configs, "service place"))
        {
            if (!RoomConfigs.IsNewId(_items, config.Id, "service place"))
                continue;

            var place = new ServicePlaceState(SavedRecords.FindById(saved, config.Id, static record => record.Id), config);
            place.Serviced += PlaceOnServiced;
            _items.Add(config.Id, place);
            _ordered.Add(place);
        }

        // Must come after the loop: ServiceFlow copies the list, so a counter added later would
        // not count towards the flow.
        Flow = new ServiceFlow(_ordered);
    }

    public override IEnumerator<ServicePlaceState> GetEnumerator() => _ordered.GetEnumerator();

    public ServiceStateData GetStateData()
    {
        var content = SavedRecords.Collect(_ordered, static place => place.GetStateData());
        return new ServiceStateData { Content = content };
    }

    private void PlaceOnServiced()
    {
        Serviced?.Invoke();
    }
}
