/*
 * Creates the guest rooms on top of already built rooms and keeps two hourly income totals over
 * them. The room collection must exist first, because each guest room takes its RoomState from
 * there by id. Both totals start from the room's ProfitByPeriod metric: one adds it directly, the
 * other adds the HotelRoomState's value, which scales it by occupancy. GetStateData gathers the
 * guest rooms' records in load order.
 */
using Engine.Content;
using Engine.Diagnostics;
using Game.Core.Data;
using Game.Core.World.Rooms.Data;
using Game.Improved.Data;
using Vesk;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Game.Core.World.Rooms;

/// <summary>Every guest room, one per guest-room configuration, with the hotel's income from them.</summary>
public class HotelRoomStateCollection : ItemCollection<HotelRoomState>
{
    public const string ConfigFolder = "Data/HotelRooms/";

    /// <summary>Income per game hour of all guest rooms, with their occupancy.</summary>
    public readonly DoubleValueGroup ProfitPerHour = new(new AdditionDoubleMatchGroup());

    /// <summary>Income per game hour of all guest rooms as if every one were occupied.</summary>
    public readonly DoubleValueGroup ClearProfitPerHour = new(new AdditionDoubleMatchGroup());

    private readonly List<HotelRoomState> _ordered = [];

    public HotelRoomStateCollection(List<HotelRoomStateData>? saved, RoomStateCollection rooms)
    {
        foreach (var config in Resources.LoadAll<HotelRoomConfig>(ConfigFolder))
        {
            // Also comes back null when the room collection rejected that room's configuration, so
            // a fault there removes the guest room too.
            var room = rooms.GetItem(config.Id);
            if (room == null || _items.ContainsKey(config.Id))
            {
                Log.Error($"Guest room {config.Id} in {ConfigFolder} has no room of its id or comes twice; it is left out.");
                continue;
            }

            var hotelRoom = new HotelRoomState(SavedRecords.FindById(saved, config.Id, static record => record.Id), config, room);
            _items.Add(config.Id, hotelRoom);
            _ordered.Add(hotelRoom);
            // This is the same metric object the HotelRoomState multiplies, so boosters attached
            // to it reach both totals.
            room.Metrics.GetMetric(ImprovedBonusType.ProfitByPeriod, out var metric);
            ClearProfitPerHour.Add(metric.Metric, isRecalculate: false);
            // An open but unoccupied room whose metric is 100 adds 25 here and 100 to
            // ClearProfitPerHour.
            ProfitPerHour.Add(hotelRoom.ProfitPerHour, isRecalculate: false);
        }

        ProfitPerHour.Recalculate();
        ClearProfitPerHour.Recalculate();
    }

    public override IEnumerator<HotelRoomState> GetEnumerator() => _ordered.GetEnumerator();

    public HotelRoomStateCollectionData GetStateData()
    {
        var content = SavedRecords.Collect(_ordered, static hotelRoom => hotelRoom.GetStateData());
        return new HotelRoomStateCollectionData { Content = content };
    }
}
