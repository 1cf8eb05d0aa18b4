/*
 * Pairs a car park's configured groups of spaces with their saved records and derives its capacity
 * and hourly income from them. The constructor feeds the groups' capacities into one tracker, then
 * makes that tracker a factor of the income, so the income follows from the groups. GetStateData
 * goes the other way and turns the kept groups back into records.
 */
using Engine.Diagnostics;
using Game.Core.Data;
using Game.Core.World.Parkings.Data;
using Vesk;
using Vesk.Common.Capacity;
using Vesk.Common.Values;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Game.Core.World.Parkings;

/// <summary>A car park: its groups of spaces, and a fixed income per busy space and game hour.</summary>
public class ParkingState : ItemCollection<ParkingSpacesState>
{
    public readonly int Id;
    public readonly ParkingConfig Config;
    private readonly IntCapacityTrackerGroup _capacity = new();
    private readonly DoubleValueGroup _profitPerHour;
    /// <summary>
    /// Holds the groups in configuration order for enumeration and saving, while _items answers
    /// lookups by id.
    /// </summary>
    private readonly List<ParkingSpacesState> _ordered = [];

    public ParkingState(ParkingStateData data, ParkingConfig config)
    {
        Id = config.Id;
        Config = config;
        foreach (var spacesConfig in config.ParkingSpacesConfigs ?? [])
        {
            // The null test must come first, because the second test reads the entry's id.
            if (spacesConfig == null || _items.ContainsKey(spacesConfig.Id))
            {
                Log.Error($"Car park {config.Id} lists an empty or repeated group of spaces; it is left out.");
                continue;
            }

            // Records are looked up from the configuration side, so one whose id is no longer
            // configured is dropped at the next save.
            var spaces = new ParkingSpacesState(SavedRecords.FindById(data.Content, spacesConfig.Id, static record => record.Id), spacesConfig);
            _items.Add(spacesConfig.Id, spaces);
            _ordered.Add(spaces);
            _capacity.AddTrackable(spaces.Capacity, isRecalculate: false);
        }

        _capacity.Recalculate();
        // The factors are multiplied: 4 busy spaces at a price of 2.5 give 10.
        _profitPerHour = new DoubleValueGroup(new MultiplicationMatchGroup())
            .Add(_capacity, isRecalculate: false)
            .Add(new DoubleValue(config.ParkingPrice), isRecalculate: true);
    }

    public ICapacityTrackable<int> Capacity => _capacity;

    /// <summary>Busy spaces times the price of a space per game hour.</summary>
    public IValue<double> ProfitPerHour => _profitPerHour;

    public override IEnumerator<ParkingSpacesState> GetEnumerator() => _ordered.GetEnumerator();

    public ParkingStateData GetStateData()
    {
        var content = SavedRecords.Collect(_ordered, static spaces => spaces.GetStateData());
        return new ParkingStateData { Id = Id, Content = content };
    }
}
