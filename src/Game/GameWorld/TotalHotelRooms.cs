using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Engine;
using Game.Core.World.Rooms;
using Game.Delegates;
using Game.GameWorld.Building;
using Game.Visitors.Common;
using Vesk.Common.Extensions;

namespace Game.GameWorld;

/// <summary>
/// Every guest room of the scene bound to its model state. Random choices over them reorder the array
/// in place, and enumeration follows the current order.
/// </summary>
public sealed class TotalHotelRooms : Component, IEnumerable<HotelRoom>
{
    // A guest who has seen this many rooms since his last stay goes back to his own.
    private const int _visitsBeforeReturn = 3;

    internal HotelRoom[] _rooms = [];

    private readonly Action<bool> _hotelRoomStateOnBusyChanged;
    private readonly Action<bool> _roomStateOnOpenChanged;
    private readonly VisitorFreed _hotelRoomOnVisitorStayedRoom;

    public TotalHotelRooms()
    {
        _hotelRoomStateOnBusyChanged = HotelRoomStateOnBusyChanged;
        _roomStateOnOpenChanged = RoomStateOnOpenChanged;
        _hotelRoomOnVisitorStayedRoom = HotelRoomOnVisitorStayedRoom;
    }

    /// <summary>One stay of a guest is over and his booking still runs.</summary>
    public event VisitorFreed? VisitorStayedRoom;

    /// <summary>Guest rooms that are not busy: open, not booked and not being cleaned.</summary>
    public int FreePlaceCount { get; private set; }

    public int OpenPlaceCount { get; private set; }

    public void Init(HotelRoomStateCollection hotelRooms)
    {
        var bound = new List<HotelRoom>(_rooms.Length);
        foreach (var hotelRoom in _rooms)
        {
            if (hotelRoom.Room == null)
                continue;

            var state = hotelRooms.GetItem(hotelRoom.Id);
            if (state == null)
            {
                SceneBinding.Report(hotelRoom, hotelRoom.Id);
                continue;
            }

            hotelRoom.Init(state);
            hotelRoom.VisitorStayedRoom += _hotelRoomOnVisitorStayedRoom;
            state.BusyChanged += _hotelRoomStateOnBusyChanged;
            state.RoomState.OpenChanged += _roomStateOnOpenChanged;
            if (!state.IsBusy)
                FreePlaceCount++;
            if (state.IsOpen)
                OpenPlaceCount++;
            bound.Add(hotelRoom);
        }

        // Rooms left out take no part in any choice from here on.
        _rooms = bound.ToArray();
    }

    public void Shuffle() => _rooms.Shuffle();

    /// <summary>Open guest rooms whose cleaning is not running: the most guests the hotel can hold at once.</summary>
    public int GetReservableCount()
    {
        var count = 0;
        foreach (var hotelRoom in _rooms)
        {
            if (hotelRoom.IsOpen && !hotelRoom.RoomState!.CleaningTimer.IsActive)
                count++;
        }

        return count;
    }

    /// <summary>A random guest room that is open and neither booked nor being cleaned.</summary>
    public bool TryGetFreeRoom([NotNullWhen(true)] out HotelRoom? hotelRoom)
    {
        foreach (var candidate in _rooms.Shuffle())
        {
            if (candidate.IsOpen && !candidate.IsBusy)
            {
                hotelRoom = candidate;
                return true;
            }
        }

        hotelRoom = null;
        return false;
    }

    /// <summary>The guest's own room, found by the id he carries.</summary>
    public bool TryGetRoom(Visitor visitor, [NotNullWhen(true)] out HotelRoom? hotelRoom)
    {
        var id = visitor.State.HotelRoomId;
        foreach (var candidate in _rooms)
        {
            if (candidate.Id == id)
            {
                hotelRoom = candidate;
                return true;
            }
        }

        hotelRoom = null;
        return false;
    }

    /// <summary>Starts another stay in his own room; a guest without one is the caller's to send out.</summary>
    public void ReturnVisitorToRoom(Visitor visitor)
    {
        if (TryGetRoom(visitor, out var hotelRoom))
            hotelRoom.AddInRoom(visitor);
    }

    /// <summary>
    /// Back to his room for a stay when his booking is over or he has seen enough rooms; false while
    /// he should go on visiting (and for a guest without a room, whom the caller sends out).
    /// </summary>
    public bool TryReturnToRoomIfItTime(Visitor visitor)
    {
        if (!TryGetRoom(visitor, out var hotelRoom))
            return false;
        if (hotelRoom.RoomState!.BookingTimer.IsActive && visitor.State.VisitedRooms.Count < _visitsBeforeReturn)
            return false;

        hotelRoom.AddInRoom(visitor);
        return true;
    }

    public IEnumerator<HotelRoom> GetEnumerator() => ((IEnumerable<HotelRoom>)_rooms).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void HotelRoomOnVisitorStayedRoom(Visitor visitor, bool isSelfLeave) => VisitorStayedRoom?.Invoke(visitor, isSelfLeave);

    private void HotelRoomStateOnBusyChanged(bool isBusy) => FreePlaceCount += isBusy ? -1 : 1;

    private void RoomStateOnOpenChanged(bool isOpen) => OpenPlaceCount += isOpen ? 1 : -1;
}
