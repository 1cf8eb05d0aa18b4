using Engine;
using Game.Core.World;
using Game.GameWorld.Parkings;
using Vesk.Common;

namespace Game.GameWorld;

/// <summary>The hotel in the scene: its rooms, guest rooms and car parks, bound to the model by their ids.</summary>
public sealed class Hotel : Component
{
    internal TotalRooms? _totalRooms;
    internal TotalHotelRooms? _totalHotelRooms;
    internal ParkingCollection? _parkings;
    internal ReserveHotelRoom? _reserveHotelRoom;

    public TotalHotelRooms? HotelRooms => _totalHotelRooms;

    public ParkingCollection? Parkings => _parkings;

    /// <summary>Rooms first, since guest rooms and everything after them read the rooms' bound state.</summary>
    public void Init(HotelState hotelState)
    {
        if (ScenePart.IsSet(this, _totalRooms, "rooms", "no room is bound"))
            _totalRooms.Init(hotelState.Rooms);
        if (ScenePart.IsSet(this, _totalHotelRooms, "guest rooms", "no guest room is bound"))
            _totalHotelRooms.Init(hotelState.HotelRooms);
        if (ScenePart.IsSet(this, _parkings, "car parks", "no car park is bound"))
            _parkings.Init(hotelState.Parkings);
        if (ScenePart.IsSet(this, _reserveHotelRoom, "reservations", "reservations are not counted"))
            _reserveHotelRoom.Init();
    }
}
