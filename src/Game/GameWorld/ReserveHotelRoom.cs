using Engine;
using Vesk.Common;

namespace Game.GameWorld;

/// <summary>
/// The guest rooms that arriving guests hold or are promised: one for every guest admitted at the
/// door and every car on its way, given back when the guest is turned away inside or leaves.
/// </summary>
public sealed class ReserveHotelRoom : Component
{
    internal TotalHotelRooms? _hotelRooms;

    private int _reserveCount;

    public int ReserveCount => _reserveCount;

    protected override void OnCreated() => ScenePart.IsSet(this, _hotelRooms, "guest rooms", "no guest room can ever be reserved");

    /// <summary>Every open guest room that is booked or being cleaned is held by a guest the restore brings back.</summary>
    public void Init()
    {
        if (_hotelRooms != null)
            _reserveCount = _hotelRooms.OpenPlaceCount - _hotelRooms.FreePlaceCount;
    }

    /// <summary>Whether a guest room is left for one more guest: fewer held than open rooms not being cleaned.</summary>
    public bool IsReserveAvailable() => _hotelRooms != null && _reserveCount < _hotelRooms.GetReservableCount();

    public void Reserve() => _reserveCount++;

    public void CancelReserve() => _reserveCount--;
}
