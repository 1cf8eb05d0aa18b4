using Engine;
using Engine.Diagnostics;
using Game.Delegates;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.GameWorld.Building;

/// <summary>
/// Between two stays in his own room a guest looks round the hotel's standard rooms, until he has seen
/// three or his booking is over. It routes only the guests it sent round or put in a room at a load.
/// </summary>
public sealed class MovingVisitorsAroundRooms : Component
{
    internal TotalHotelRooms? _hotelRooms;
    internal VisitRooms? _standartRooms;
    internal BuildingEntrance? _buildingEntrance;

    private readonly HashSet<Visitor> _visitors = [];

    protected override void OnCreated()
    {
        if (ScenePart.IsSet(this, _hotelRooms, "guest rooms", "guests never leave their rooms"))
            _hotelRooms.VisitorStayedRoom += HotelRoomsOnVisitorStayedRoom;
        if (ScenePart.IsSet(this, _standartRooms, "standard rooms", "guests stay in their own rooms"))
            _standartRooms.VisitorFreed += StandartRoomsOnVisitorFreed;
        ScenePart.IsSet(this, _buildingEntrance, "building entrance", "a guest who lost his room stays where he is");
    }

    protected override void OnDestroyed()
    {
        _hotelRooms?.VisitorStayedRoom -= HotelRoomsOnVisitorStayedRoom;
        _standartRooms?.VisitorFreed -= StandartRoomsOnVisitorFreed;
    }

    /// <summary>A restored guest put at once into one of the standard rooms.</summary>
    public bool TryLoadVisitor(Visitor visitor)
    {
        if (_standartRooms == null)
            return false;

        _visitors.Add(visitor);
        if (_standartRooms.TryLoadVisitor(visitor))
            return true;
        _visitors.Remove(visitor);
        return false;
    }

    private void HotelRoomsOnVisitorStayedRoom(Visitor visitor, bool isSelfLeave) => Visit(visitor);

    private void StandartRoomsOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        if (!_visitors.Remove(visitor) || !HasRoom(visitor))
            return;
        if (!_hotelRooms!.TryReturnToRoomIfItTime(visitor))
            Visit(visitor);
    }

    private void Visit(Visitor visitor)
    {
        if (_standartRooms != null)
        {
            // Owned before he is offered: a room may hand him back before the offer returns.
            _visitors.Add(visitor);
            if (_standartRooms.TryAddVisitor(visitor))
                return;
            _visitors.Remove(visitor);
        }

        if (HasRoom(visitor))
            _hotelRooms!.ReturnVisitorToRoom(visitor);
    }

    // A guest whose room cannot be found is sent out of the hotel rather than left wandering.
    private bool HasRoom(Visitor visitor)
    {
        if (_hotelRooms != null && _hotelRooms.TryGetRoom(visitor, out _))
            return true;

        Log.Warning($"A guest of the MovingVisitorsAroundRooms on \"{Transform.Path}\" has no guest room {visitor.State.HotelRoomId}; he is sent out.");
        _buildingEntrance?.LeaveVisitor(visitor);
        return false;
    }
}
