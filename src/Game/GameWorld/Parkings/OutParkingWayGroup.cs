using Engine;
using Vesk.Common;

namespace Game.GameWorld.Parkings;

/// <summary>The exit of every space: a car that has left its space drives a random exit path and is gone at its end.</summary>
public sealed class OutParkingWayGroup : Component
{
    internal ParkingWayGroup? _parkingWayGroup;
    internal ParkingWay[] _outWays = [];

    protected override void OnCreated()
    {
        if (ScenePart.IsSet(this, _parkingWayGroup, "exit paths", "cars are taken away at the end of their way out"))
            _parkingWayGroup.MoveEnded += ParkingWayGroupOnMoveEnded;
        foreach (var way in _outWays)
            way.MoveEnded += WayOnMoveEnded;
    }

    protected override void OnDestroyed()
    {
        _parkingWayGroup?.MoveEnded -= ParkingWayGroupOnMoveEnded;
        foreach (var way in _outWays)
            way.MoveEnded -= WayOnMoveEnded;
    }

    /// <summary>Whether the space's way out is one this exit takes cars from.</summary>
    public bool Contains(ParkingWay way) => Array.IndexOf(_outWays, way) >= 0;

    /// <summary>Sends a car out along a random exit path; it is destroyed at the end.</summary>
    public void AddCar(CarMovement car)
    {
        if (_parkingWayGroup == null)
            car.Destroy();
        else
            _parkingWayGroup.AddCar(car);
    }

    private void WayOnMoveEnded(CarMovement car) => AddCar(car);

    private static void ParkingWayGroupOnMoveEnded(CarMovement car) => car.Destroy();
}
