/*
 * Builds the hotel from its saved record and ties its parts together. Rooms comes first, because
 * the guest rooms, energy, water and profit bonus are all built on it. The bonus is then hooked
 * into the guest rooms' income. GetStateData saves the four collections only; energy, water and
 * the bonus are worked out again from the rooms on loading.
 */
using Game.Core.World.Data;
using Game.Core.World.Parkings;
using Game.Core.World.Rooms;
using Game.Core.World.Staff;
using Game.Improved.Data;
using Vesk.Common;

namespace Game.Core.World;

/// <summary>The hotel: its rooms, guest rooms, car parks and cleaners, its energy and water, and its profit bonus.</summary>
public class HotelState : Singleton<HotelState>
{
    public readonly RoomStateCollection Rooms;
    public readonly HotelRoomStateCollection HotelRooms;
    public readonly ParkingStateCollection Parkings;
    public readonly StaffStateCollection Staff;
    public readonly BuildingEnergy Energy;
    public readonly BuildingWater Water;
    private readonly HotelProfitBonus _hotelProfitBonus;

    public HotelState(HotelStateData data)
    {
        // Set before the fields below, so code that reads Instance while they are being built can
        // find some of them still null.
        Instance = this;
        Rooms = new RoomStateCollection(data.Rooms.Content);
        HotelRooms = new HotelRoomStateCollection(data.HotelRooms.Content, Rooms);
        Parkings = new ParkingStateCollection(data.Parkings.Content);
        Staff = new StaffStateCollection(data.Staff.Content);
        Energy = new BuildingEnergy(Rooms);
        Water = new BuildingWater(Rooms);
        _hotelProfitBonus = new HotelProfitBonus(Rooms);

        // The guest rooms share one bonus object, so a single change of its value serves them all.
        foreach (var hotelRoom in HotelRooms)
        {
            hotelRoom.RoomState.Metrics.GetMetric(ImprovedBonusType.ProfitByPeriod, out var metric);
            metric.Metric.BoosterGroup.Add(_hotelProfitBonus);
        }
    }

    public HotelStateData GetStateData() => new()
    {
        Rooms = Rooms.GetStateData(),
        HotelRooms = HotelRooms.GetStateData(),
        Parkings = Parkings.GetStateData(),
        Staff = Staff.GetStateData(),
    };
}
