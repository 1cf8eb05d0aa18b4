using Engine;
using Game.GameWorld.Building;
using Game.GameWorld.Parkings;
using Game.Ways.Standart;
using Vesk.Common;
using Vesk.Common.Extensions;
using Vesk.Initialization;

namespace Game.GameWorld.Senders;

/// <summary>
/// Feeds the street: a passer-by every few seconds and, while a guest room can be reserved, usually a
/// car whose driver walks to the hotel holding his reservation.
/// </summary>
public sealed class HotelVisitorSender : VisitorSender, IThreadInitiation
{
    internal ReserveHotelRoom? _reserveHotelRoom;
    internal VehicleToParkingSender? _vehicleToParkingSender;
    internal SinglePointWay[] _singlePointWays = [];

    // A draw from X to Y (excluded) above Z sends no car: about 65 % of the sends that could get one do.
    internal Vector3Int _parkingRandom = new(1, 1000, 650);

    public void Init()
    {
        ScenePart.IsSet(this, _wayToBuilding, "way to the building", "no passer-by is sent");
        ScenePart.IsSet(this, _visitorCreator, "visitor creator", "nobody is sent");
        ScenePart.IsSet(this, _reserveHotelRoom, "reservations", "no car is sent");
        if (_vehicleToParkingSender != null)
        {
            _vehicleToParkingSender.VehicleParked += VehicleToParkingSenderOnVehicleParked;
            _vehicleToParkingSender.VehicleTurnedAway += VehicleToParkingSenderOnVehicleTurnedAway;
        }

        StartRoutine(Sending());
        PopulateStreet();
    }

    public override void SendVisitor()
    {
        if (_wayToBuilding != null && _visitorCreator?.GetRandom() is { } visitor)
            _wayToBuilding.AddVisitor(visitor);

        if (_reserveHotelRoom == null || !_reserveHotelRoom.IsReserveAvailable())
            return;
        if (_parkingRandom.IsRandomXYMoreZ())
            return;
        if (_vehicleToParkingSender != null && _vehicleToParkingSender.TrySendCar())
            _reserveHotelRoom.Reserve();
    }

    protected override void OnDestroyed()
    {
        if (_vehicleToParkingSender != null)
        {
            _vehicleToParkingSender.VehicleParked -= VehicleToParkingSenderOnVehicleParked;
            _vehicleToParkingSender.VehicleTurnedAway -= VehicleToParkingSenderOnVehicleTurnedAway;
        }
    }

    // One walker per spawn spot, so the street is not empty at the start.
    private void PopulateStreet()
    {
        foreach (var spawnPoint in _singlePointWays)
        {
            if (GetVisitor(spawnPoint.Transform) is { } visitor)
                spawnPoint.LoadVisitor(visitor);
        }
    }

    // The car was sent with a reservation; its guest will not come to use it.
    private void VehicleToParkingSenderOnVehicleTurnedAway() => _reserveHotelRoom?.CancelReserve();

    private void VehicleToParkingSenderOnVehicleParked(ParkingSpace space)
    {
        if (!ScenePart.IsSet(space, space.SpawnPoint, "driver's spawn point", "its driver is not made"))
            return;
        if (GetVisitor(space.SpawnPoint.Transform) is not { } driver)
            return;

        driver.State.ParkingSpace = space;
        space.SpawnPoint.LoadVisitor(driver);
    }
}
