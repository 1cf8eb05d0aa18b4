using Engine;
using Engine.Clocks;
using Game.GameWorld.Parkings;
using Game.Visitors.Common;
using Game.Ways;
using Vesk.Common;

namespace Game.GameWorld.Building;

/// <summary>
/// The street in front of the hotel: passers-by walk it on both sides, and at the door it decides who
/// goes in. Guests turned away or leaving go back to their cars or off along the street.
/// </summary>
public sealed class WayToBuilding : Component
{
    // A draw from 0 to 1000 above this takes the left side of the street, at or below it the right.
    private const int _rightSideDraw = 500;

    internal BuildingEntrance? _buildingEntrance;
    internal VehicleToParkingSender? _vehicleToParkingSender;
    internal WayGroup? _leftWayGroup;
    internal WayGroup? _rightWayGroup;
    internal ReserveHotelRoom? _reserveHotelRoom;

    protected override void OnCreated()
    {
        if (ScenePart.IsSet(this, _leftWayGroup, "left side of the street", "nobody walks there"))
            _leftWayGroup.VisitorFreed += LeftWayGroupOnVisitorFreed;
        if (ScenePart.IsSet(this, _rightWayGroup, "right side of the street", "nobody walks there"))
            _rightWayGroup.VisitorFreed += RightWayGroupOnVisitorFreed;
        if (ScenePart.IsSet(this, _buildingEntrance, "building entrance", "every passer-by walks on"))
            _buildingEntrance.VisitorEntered += BuildingEntranceOnVisitorEntered;
        ScenePart.IsSet(this, _reserveHotelRoom, "reservations", "every passer-by walks on");
    }

    protected override void OnDestroyed()
    {
        _leftWayGroup?.VisitorFreed -= LeftWayGroupOnVisitorFreed;
        _rightWayGroup?.VisitorFreed -= RightWayGroupOnVisitorFreed;
        _buildingEntrance?.VisitorEntered -= BuildingEntranceOnVisitorEntered;
    }

    /// <summary>A passer-by enters the street on a random side and walks to the door.</summary>
    public void AddVisitor(Visitor visitor) => RandomSide()?.AddVisitor(visitor);

    /// <summary>A guest leaving or turned away gives his reservation back and goes to his car or off along the street.</summary>
    public void AddOutVisitor(Visitor visitor)
    {
        _reserveHotelRoom?.CancelReserve();
        if (TryOutVisitorToParking(visitor))
            return;
        RandomSide()?.AddOutVisitor(visitor);
    }

    public bool TryOutVisitorToParking(Visitor visitor) =>
        _vehicleToParkingSender != null && _vehicleToParkingSender.TryOutVisitor(visitor);

    private WayGroup? RandomSide() => RandomSource.Range(0, 1001) > _rightSideDraw ? _leftWayGroup : _rightWayGroup;

    private void LeftWayGroupOnVisitorFreed(Visitor visitor) => AtDoor(visitor, _rightWayGroup);

    private void RightWayGroupOnVisitorFreed(Visitor visitor) => AtDoor(visitor, _leftWayGroup);

    private void AtDoor(Visitor visitor, WayGroup? otherSide)
    {
        if (visitor.State.ParkingSpace != null)
        {
            // His reservation was counted when his car was sent.
            if (TryEnter(visitor))
                return;
            _reserveHotelRoom?.CancelReserve();
            if (TryOutVisitorToParking(visitor))
                return;
        }
        else if (TryAdmit(visitor))
        {
            return;
        }

        otherSide?.AddOutVisitor(visitor);
    }

    // Counted before he is offered, since the entrance may turn him away before the offer returns.
    private bool TryAdmit(Visitor visitor)
    {
        if (_reserveHotelRoom == null || !_reserveHotelRoom.IsReserveAvailable())
            return false;

        _reserveHotelRoom.Reserve();
        if (TryEnter(visitor))
            return true;
        _reserveHotelRoom.CancelReserve();
        return false;
    }

    private bool TryEnter(Visitor visitor) => _buildingEntrance != null && _buildingEntrance.TryAddVisitor(visitor);

    private void BuildingEntranceOnVisitorEntered(Visitor visitor, bool isEntered)
    {
        if (!isEntered)
            AddOutVisitor(visitor);
    }
}
