/*
 * Creates the car parks from the configurations in one folder and sums their capacity and income
 * for the whole hotel. The constructor looks up each saved record by configuration id, builds the
 * ParkingState, and links its capacity and income into the two totals. Those totals are
 * recalculated once after the loop, and the income is then wrapped with a booster group.
 * GetStateData collects the car parks' records in load order.
 */
using Engine.Content;
using Engine.Diagnostics;
using Game.Core.Data;
using Game.Core.World.Parkings.Data;
using Vesk;
using Vesk.Boosters;
using Vesk.Boosters.Groups;
using Vesk.Common.Capacity;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Game.Core.World.Parkings;

/// <summary>Every car park, one per parking configuration, with the hotel's parking income.</summary>
public class ParkingStateCollection : ItemCollection<ParkingState>
{
    public const string ConfigFolder = "Data/Parkings/";

    /// <summary>The car parks' income per game hour times the active money boosters.</summary>
    public readonly VariableBoosterValue<DoubleValueGroup, MultiplyBoosterGroup> ProfitPerHour;

    private readonly IntCapacityTrackerGroup _capacity = new();
    private readonly List<ParkingState> _ordered = [];

    public ParkingStateCollection(List<ParkingStateData>? saved)
    {
        var profit = new DoubleValueGroup(new AdditionDoubleMatchGroup());
        foreach (var config in Resources.LoadAll<ParkingConfig>(ConfigFolder))
        {
            // The first configuration with an id wins, so load order decides which duplicate is
            // kept.
            if (_items.ContainsKey(config.Id))
            {
                Log.Error($"Car park id {config.Id} appears twice in {ConfigFolder}; the second one is left out.");
                continue;
            }

            var parking = new ParkingState(SavedRecords.FindById(saved, config.Id, static record => record.Id), config);
            _items.Add(config.Id, parking);
            _ordered.Add(parking);
            // The totals take the car park's own value objects rather than numbers.
            _capacity.AddTrackable(parking.Capacity, isRecalculate: false);
            profit.Add(parking.ProfitPerHour, isRecalculate: false);
        }

        _capacity.Recalculate();
        profit.Recalculate();
        // Boosters apply to the finished sum, not to single car parks: incomes of 10 and 20 under
        // a doubling booster give 60.
        ProfitPerHour = new VariableBoosterValue<DoubleValueGroup, MultiplyBoosterGroup>(profit, new MultiplyBoosterGroup());
    }

    public ICapacityTrackable<int> Capacity => _capacity;

    public override IEnumerator<ParkingState> GetEnumerator() => _ordered.GetEnumerator();

    public ParkingStateCollectionData GetStateData()
    {
        var content = SavedRecords.Collect(_ordered, static parking => parking.GetStateData());
        return new ParkingStateCollectionData { Content = content };
    }
}
