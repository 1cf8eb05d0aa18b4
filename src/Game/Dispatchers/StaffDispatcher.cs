using Game.Core;

namespace Game.Dispatchers;

/// <summary>Hands every guest room the cleaner whose range holds it.</summary>
public sealed class StaffDispatcher : Dispatcher
{
    protected override void Distribute(GameInfo gameInfo)
    {
        var hotel = gameInfo.World.Hotel;
        foreach (var hotelRoom in hotel.HotelRooms)
            hotelRoom.SetStaff(hotel.Staff.Get(hotelRoom.Id));
    }
}
