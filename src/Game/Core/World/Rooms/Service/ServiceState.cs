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

            var place = new ServicePlaceState(Find(saved, config.Id), config);
            place.Serviced += PlaceOnServiced;
            _items.Add(config.Id, place);
            _ordered.Add(place);
        }

        Flow = new ServiceFlow(_ordered);
    }

    public override IEnumerator<ServicePlaceState> GetEnumerator() => _ordered.GetEnumerator();

    public ServiceStateData GetStateData()
    {
        var content = new List<ServicePlaceStateData>(_ordered.Count);
        foreach (var place in _ordered)
            content.Add(place.GetStateData());
        return new ServiceStateData { Content = content };
    }

    private static ServicePlaceStateData Find(List<ServicePlaceStateData>? saved, int id)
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

    private void PlaceOnServiced()
    {
        Serviced?.Invoke();
    }
}
