using Engine;
using Engine.Clocks;
using Game.Core.World;
using Game.GameWorld.Building;
using Game.GameWorld.Parkings;
using Vesk.Common;

namespace Game.GameWorld.Senders;

/// <summary>
/// Brings the saved game back into the scene once: a guest for every occupied guest room, some of them
/// already looking round the standard rooms, and a parked car for as many guests as there are occupied
/// spaces. It books nothing and reserves nothing: the binding already counted these guests.
/// </summary>
public sealed class VisitorLoader : Component
{
    // A draw from 1 to 999 above this puts the guest into his own room, at or below it into a standard room first.
    private const int _ownRoomDraw = 500;

    internal VisitorCreator? _visitorCreator;
    internal CarCreator? _carCreator;
    internal Hotel? _building;
    internal MovingVisitorsAroundRooms? _movingVisitorsAroundRooms;

    public void Load(WorldState world)
    {
        if (!ScenePart.IsSet(this, _building, "hotel", "nobody is brought back") || _building.HotelRooms is not { } hotelRooms)
            return;

        // A copy, since what the guests do as they arrive may reorder the guest rooms.
        foreach (var hotelRoom in new List<HotelRoom>(hotelRooms))
        {
            if (hotelRoom.IsOpen && hotelRoom.IsBusy)
                LoadGuest(hotelRoom);
        }

        LoadCars(hotelRooms);
    }

    private void LoadGuest(HotelRoom hotelRoom)
    {
        if (_visitorCreator?.GetRandom() is not { } visitor)
            return;

        visitor.State.HotelRoomId = hotelRoom.Id;
        hotelRoom.PreloadVisitor(visitor);
        if (RandomSource.Range(1, 1000) > _ownRoomDraw)
            hotelRoom.LoadVisitor(visitor);
        else if (_movingVisitorsAroundRooms == null || !_movingVisitorsAroundRooms.TryLoadVisitor(visitor))
            hotelRoom.LoadVisitor(visitor);
    }

    // Each occupied space takes the next occupied guest room in a random order; spaces left over are freed.
    private void LoadCars(TotalHotelRooms hotelRooms)
    {
        if (_building!.Parkings is not { } parkings)
            return;

        hotelRooms.Shuffle();
        var guests = new List<HotelRoom>(hotelRooms);
        var cursor = 0;
        foreach (var parking in parkings)
        {
            foreach (var row in parking)
            {
                foreach (var space in row)
                {
                    if (space.IsBusy)
                        LoadCar(space, NextGuestRoom(guests, ref cursor));
                }
            }
        }
    }

    private void LoadCar(ParkingSpace space, HotelRoom? guestRoom)
    {
        if (guestRoom?.Visitor is not { } guest || _carCreator?.GetRandom() is not { } car)
        {
            space.SetBusy(false);
            return;
        }

        space.LoadCar(car);
        guest.State.ParkingSpace = space;
    }

    private static HotelRoom? NextGuestRoom(List<HotelRoom> guestRooms, ref int cursor)
    {
        while (cursor < guestRooms.Count)
        {
            var hotelRoom = guestRooms[cursor++];
            if (hotelRoom.IsOpen && hotelRoom.IsBusy && hotelRoom.Visitor != null)
                return hotelRoom;
        }

        return null;
    }
}
