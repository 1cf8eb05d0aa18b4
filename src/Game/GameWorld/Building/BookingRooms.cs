/*
 * Joins the building entrance to the guest rooms purely through their events. A guest the entrance
 * lets go is given to a free room or handed back through LeaveVisitor, and a guest a room lets go
 * takes that same way out. OnCreated subscribes to both sides and OnDestroyed undoes it.
 */
using Engine;
using Game.Delegates;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.GameWorld.Building;

/// <summary>
/// Gives every guest who comes through the entrance a free guest room, or turns him away; a guest whose
/// booking is over is sent off the same way.
/// </summary>
public sealed class BookingRooms : Component
{
    internal TotalHotelRooms? _hotelRooms;
    internal BuildingEntrance? _buildingEntrance;

    /// <summary>
    /// One stored delegate serves all rooms, so subscribing in the loop does not create a new one
    /// per room.
    /// </summary>
    private readonly VisitorFreed _hotelRoomOnVisitorFreed;

    public BookingRooms()
    {
        _hotelRoomOnVisitorFreed = HotelRoomOnVisitorFreed;
    }

    protected override void OnCreated()
    {
        if (ScenePart.IsSet(this, _buildingEntrance, "building entrance", "nobody books a room"))
            _buildingEntrance.VisitorFreed += BuildingEntranceOnVisitorFreed;
        if (!ScenePart.IsSet(this, _hotelRooms, "guest rooms", "every guest is turned away"))
            return;
        foreach (var hotelRoom in _hotelRooms)
            hotelRoom.VisitorFreed += _hotelRoomOnVisitorFreed;
    }

    protected override void OnDestroyed()
    {
        _buildingEntrance?.VisitorFreed -= BuildingEntranceOnVisitorFreed;
        if (_hotelRooms == null)
            return;
        foreach (var hotelRoom in _hotelRooms)
            hotelRoom.VisitorFreed -= _hotelRoomOnVisitorFreed;
    }

    private void BuildingEntranceOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        // Both values of isSelfLeave lead to the same choice. The entrance cannot be null in the
        // else branch, since its own event leads here.
        if (_hotelRooms != null && _hotelRooms.TryGetFreeRoom(out var hotelRoom))
            hotelRoom.AddVisitor(visitor);
        else
            _buildingEntrance!.LeaveVisitor(visitor);
    }

    private void HotelRoomOnVisitorFreed(Visitor visitor, bool isSelfLeave) => _buildingEntrance?.LeaveVisitor(visitor);
}
