using System.Diagnostics.CodeAnalysis;
using Engine;
using Vesk.Common;

namespace Game.GameWorld.Parkings;

/// <summary>
/// One approach road to one car park. It counts the cars on their way so that it never sends more than
/// the car park has spaces for. The road itself is not built yet: a car is at the car park at once.
/// </summary>
public sealed class ParkingRoutePlanner : Component
{
    internal Parking? _parking;

    private int _reserve;

    public event Action<ParkingSpace>? VehicleParked;

    protected override void OnCreated() => ScenePart.IsSet(this, _parking, "car park", "it never has room for a car");

    /// <summary>Free spaces left beyond the cars already on the road.</summary>
    public bool IsFree() => _parking != null && _parking.GetFreePlaceCount() - _reserve > 0;

    public void AddCar(CarMovement car)
    {
        _reserve++;
        if (!TryGetParkingSpace(out var space))
            return;

        space.VehicleParked += SpaceOnVehicleParked;
        space.AddCar(car);
    }

    public bool TryGetParkingSpace([NotNullWhen(true)] out ParkingSpace? space)
    {
        space = null;
        return _parking != null && _parking.TryGetFreeParkingSpace(out space);
    }

    private void SpaceOnVehicleParked(ParkingSpace space)
    {
        _reserve--;
        space.VehicleParked -= SpaceOnVehicleParked;
        VehicleParked?.Invoke(space);
    }
}
