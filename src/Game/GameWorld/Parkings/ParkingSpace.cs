using Engine;
using Game.Core.World.Parkings;
using Game.Interaction.Gathering;
using Game.Visitors.Common;
using Game.Ways.Standart;
using Vesk.Common;

namespace Game.GameWorld.Parkings;

/// <summary>
/// One parking space in the scene, mirroring the model's space: every change of its occupation goes
/// through <see cref="SetBusy"/>, so scene and model agree. A guest who leaves by car walks to its
/// boarding point and is gone with the car.
/// </summary>
public sealed class ParkingSpace : Component, IBusy
{
    internal int _id;
    internal CompositeWay? _inWay;
    internal ParkingWay? _parkingWay;
    internal SinglePointWay? _spawnPoint;
    internal Point? _loadPoint;
    internal Transform? _carSpawnPoint;

    private bool _isBusy;
    private CarMovement? _carMovement;
    private ParkingSpaceState? _parkingSpaceState;

    public event Action<bool>? BusyChanged;

    /// <summary>A car has driven into the space; its driver gets out.</summary>
    public event Action<ParkingSpace>? VehicleParked;

    public int Id => _id;

    /// <summary>Where the driver of a parked car is made and starts his walk to the hotel.</summary>
    public SinglePointWay? SpawnPoint => _spawnPoint;

    public bool IsBusy => _isBusy;

    /// <summary>Bound to a space of the model; one left out never takes a car.</summary>
    public bool IsBound => _parkingSpaceState != null;

    protected override void OnCreated()
    {
        ScenePart.IsSet(this, _inWay, "way in", "a car given the space stands in it at once");
        ScenePart.IsSet(this, _parkingWay, "way out", "a car is taken away as its guest boards");
        ScenePart.IsSet(this, _loadPoint, "boarding point", "a guest leaving by car boards where he stands");
        ScenePart.IsSet(this, _carSpawnPoint, "car spot", "a restored car stands where it was made");
    }

    public void Init(ParkingSpaceState state)
    {
        _parkingSpaceState = state;
        SetOwnBusy(state.IsBusy);
    }

    public void SetBusy(bool isBusy)
    {
        SetOwnBusy(isBusy);
        if (_parkingSpaceState != null)
            _parkingSpaceState.IsBusy = isBusy;
    }

    /// <summary>A car given the space at the end of its road: the space is taken at once, before the car drives in.</summary>
    public void AddCar(CarMovement car)
    {
        SetBusy(true);
        if (_inWay == null)
        {
            Place(car);
            Parked(car);
            return;
        }

        _inWay.MoveEnded += InWayOnMoveEnded;
        _inWay.AddCar(car);
    }

    /// <summary>A restored car, standing in the space at once.</summary>
    public void LoadCar(CarMovement car)
    {
        SetBusy(true);
        _carMovement = car;
        Place(car);
    }

    /// <summary>His stay is over: he walks to the boarding point and leaves with his car.</summary>
    public void AddVisitor(Visitor visitor)
    {
        if (_loadPoint != null)
        {
            _loadPoint.VisitorFreed += LoadPointOnVisitorFreed;
            if (_loadPoint.TryAddVisitor(visitor))
                return;
            _loadPoint.VisitorFreed -= LoadPointOnVisitorFreed;
        }

        Board(visitor);
    }

    private void LoadPointOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        _loadPoint!.VisitorFreed -= LoadPointOnVisitorFreed;
        Board(visitor);
    }

    private void InWayOnMoveEnded(CarMovement car)
    {
        _inWay!.MoveEnded -= InWayOnMoveEnded;
        Parked(car);
    }

    private void Parked(CarMovement car)
    {
        _carMovement = car;
        VehicleParked?.Invoke(this);
    }

    // The space is free as soon as he is in, while the car is still pulling out.
    private void Board(Visitor visitor)
    {
        Destroy(visitor.SceneObject);
        var car = _carMovement;
        _carMovement = null;
        if (car != null)
        {
            if (_parkingWay != null)
                _parkingWay.AddCar(car);
            else
                car.Destroy();
        }

        SetBusy(false);
    }

    private void Place(CarMovement car)
    {
        if (_carSpawnPoint == null)
            return;
        car.Transform.Position = _carSpawnPoint.Position;
        car.Transform.Rotation = _carSpawnPoint.Rotation;
    }

    private void SetOwnBusy(bool isBusy)
    {
        if (_isBusy == isBusy)
            return;
        _isBusy = isBusy;
        BusyChanged?.Invoke(isBusy);
    }
}
