using System.Diagnostics.CodeAnalysis;
using Engine;
using Game.Visitors.Common;
using Vesk.Common;
using Vesk.Common.Extensions;

namespace Game.GameWorld.Parkings;

/// <summary>Sends cars to the car parks along roads with room, and guests back to their cars.</summary>
public sealed class VehicleToParkingSender : Component
{
    internal CarCreator? _carCreator;
    internal ParkingRoutePlanner[] _parkingRoutePlanners = [];

    /// <summary>A car has parked; its driver is to be made at the space.</summary>
    public event Action<ParkingSpace>? VehicleParked;

    /// <summary>A car sent found its car park full and drives out; its guest never comes.</summary>
    public event Action? VehicleTurnedAway;

    protected override void OnCreated()
    {
        ScenePart.IsSet(this, _carCreator, "car creator", "no car is sent");
        foreach (var planner in _parkingRoutePlanners)
        {
            planner.VehicleParked += PlannerOnVehicleParked;
            planner.VehicleTurnedAway += PlannerOnVehicleTurnedAway;
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var planner in _parkingRoutePlanners)
        {
            planner.VehicleParked -= PlannerOnVehicleParked;
            planner.VehicleTurnedAway -= PlannerOnVehicleTurnedAway;
        }
    }

    /// <summary>Sends a car along a random road with room; false, and no car made, when none has room.</summary>
    public bool TrySendCar()
    {
        foreach (var planner in _parkingRoutePlanners.Shuffle())
        {
            if (!planner.IsFree())
                continue;
            if (_carCreator?.GetRandom() is not { } car)
                return false;

            planner.AddCar(car);
            return true;
        }

        return false;
    }

    /// <summary>A guest whose car is parked walks back to it; false for a guest on foot.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The street reaches it on the scene's instance.")]
    public bool TryOutVisitor(Visitor visitor)
    {
        var space = visitor.State.ParkingSpace;
        if (space == null)
            return false;

        space.AddVisitor(visitor);
        return true;
    }

    private void PlannerOnVehicleParked(ParkingSpace space) => VehicleParked?.Invoke(space);

    private void PlannerOnVehicleTurnedAway(CarMovement car) => VehicleTurnedAway?.Invoke();
}
