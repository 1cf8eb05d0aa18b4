using System.Collections;
using Engine.Diagnostics;
using Game.Core.Data;
using Game.Core.World.Parkings.Data;
using Vesk.Common;
using Vesk.Common.Capacity;

namespace Game.Core.World.Parkings;

/// <summary>A group of spaces: unbuilt with room for no car until it is built for good.</summary>
public class ParkingSpacesState : Openable, IEnumerable<ParkingSpaceState>
{
    /// <summary>The most spaces a group may have; a configuration asking for more gets this many.</summary>
    public const int MaxSpaces = 1000;

    public readonly int Id;
    public readonly ParkingSpacesConfig Config;
    private readonly int _spaceCount;
    private readonly IntCapacityTracker _capacity;
    private readonly List<ParkingSpaceState> _parkingSpaces = [];

    public ParkingSpacesState(ParkingSpacesStateData data, ParkingSpacesConfig config)
    {
        Id = config.Id;
        Config = config;
        IsOpen = data.IsOpen;
        _spaceCount = Math.Clamp(config.NumberSpaces, 0, MaxSpaces);
        if (_spaceCount != config.NumberSpaces)
            Log.Error($"Group {config.Id} ({config.Name}) of a car park has {config.NumberSpaces} spaces; it gets {_spaceCount}.");

        _capacity = new IntCapacityTracker(0, IsOpen ? _spaceCount : 0);
        var isCarDropped = false;
        for (var id = 1; id <= _spaceCount; id++)
        {
            var record = SavedRecords.FindById(data.Content, id, static spaceRecord => spaceRecord.Id);
            // No car can stand in a group that is not built yet; such a record comes from a damaged or old save.
            if (!IsOpen && record.IsBusy)
            {
                record.IsBusy = false;
                isCarDropped = true;
            }

            var space = new ParkingSpaceState(record, id);
            space.BusyChanged += SpaceOnBusyChanged;
            _parkingSpaces.Add(space);
            if (space.IsBusy)
                _capacity.ChangeValue(1);
        }

        if (isCarDropped)
            Log.Warning($"The save has cars in group {config.Id} ({config.Name}) of a car park, which is not built; its spaces load free.");
    }

    /// <summary>Busy spaces against the spaces built.</summary>
    public ICapacityTrackable<int> Capacity => _capacity;

    /// <summary>Builds the group; the caller has paid. A group already built stays as it is.</summary>
    public void Build()
    {
        if (IsOpen)
            return;

        IsOpen = true;
        _capacity.ChangeMaxValue(_spaceCount);
    }

    public ParkingSpaceState? GetItem(int id) =>
        id >= 1 && id <= _parkingSpaces.Count ? _parkingSpaces[id - 1] : null;

    public ParkingSpacesStateData GetStateData()
    {
        var content = SavedRecords.Collect(_parkingSpaces, static space => space.GetStateData());
        return new ParkingSpacesStateData { Id = Id, IsOpen = IsOpen, Content = content };
    }

    public IEnumerator<ParkingSpaceState> GetEnumerator() => _parkingSpaces.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void SpaceOnBusyChanged(bool isBusy)
    {
        _capacity.ChangeValue(isBusy ? 1 : -1);
    }
}
