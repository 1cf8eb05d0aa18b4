using System.Diagnostics.CodeAnalysis;
using Engine;
using Vesk.Common;

namespace Game.GameWorld.Parkings;

/// <summary>
/// One approach road to one car park. It counts the cars on their way so that it never sends more than
/// the car park has spaces for; a car that still finds no space when it gets there drives out again.
/// </summary>
public sealed class ParkingRoutePlanner : Component
{
    internal ParkingWayGroup? _inWays;
    internal Parking? _parking;
    internal OutParkingWayGroup? _outParkingWayGroup;

    private int _reserve;

    public event Action<ParkingSpace>? VehicleParked;

    /// <summary>A car found its car park full and drives out; the reservation it was sent with is to be given back.</summary>
    public event Action<CarMovement>? VehicleTurnedAway;

    /// <summary>Cars sent along the road that have not yet parked.</summary>
    public int Reserve => _reserve;

    public Parking? Parking => _parking;

    protected override void OnCreated()
    {
        ScenePart.IsSet(this, _parking, "car park", "it never has room for a car");
        ScenePart.IsSet(this, _outParkingWayGroup, "exit", "a car that finds its car park full is taken away where it stands");
        if (ScenePart.IsSet(this, _inWays, "approach road", "its cars are at the car park at once"))
            _inWays.MoveEnded += InWaysOnMoveEnded;
    }

    protected override void OnDestroyed() => _inWays?.MoveEnded -= InWaysOnMoveEnded;

    /// <summary>Free spaces left beyond the cars already on the road.</summary>
    public bool IsFree() => _parking != null && _parking.GetFreePlaceCount() - _reserve > 0;

    public void AddCar(CarMovement car)
    {
        _reserve++;
        if (_inWays != null)
            _inWays.AddCar(car);
        else
            InWaysOnMoveEnded(car);
    }

    public bool TryGetParkingSpace([NotNullWhen(true)] out ParkingSpace? space)
    {
        space = null;
        return _parking != null && _parking.TryGetFreeParkingSpace(out space);
    }

    private void InWaysOnMoveEnded(CarMovement car)
    {
        if (TryGetParkingSpace(out var space))
        {
            space.VehicleParked += SpaceOnVehicleParked;
            space.AddCar(car);
            return;
        }

        // Counted off at once, so the road has room again while the car is still on its way out.
        _reserve--;
        VehicleTurnedAway?.Invoke(car);
        if (_outParkingWayGroup != null)
            _outParkingWayGroup.AddCar(car);
        else
            car.Destroy();
    }

    private void SpaceOnVehicleParked(ParkingSpace space)
    {
        _reserve--;
        space.VehicleParked -= SpaceOnVehicleParked;
        VehicleParked?.Invoke(space);
    }
}
