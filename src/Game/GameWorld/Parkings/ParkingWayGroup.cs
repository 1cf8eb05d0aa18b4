using Engine;
using Engine.Paths;
using Engine.Tweens;
using Vesk.Common;
using Vesk.Common.Extensions;

namespace Game.GameWorld.Parkings;

/// <summary>An approach road or the exit: a car drives one of its paths, chosen at random, to its end.</summary>
public sealed class ParkingWayGroup : Component
{
    public const float Speed = 15f;

    internal SplinePath[] _pathes = [];

    public event Action<CarMovement>? MoveEnded;

    protected override void OnCreated()
    {
        if (_pathes.Length == 0)
            ScenePart.Report(this, "paths", "its cars end their drive where they stand");
    }

    public void AddCar(CarMovement car)
    {
        car.MoveEnded += CarOnMoveEnded;
        car.Move(new MovementData(_pathes.GetRandom(), false, Speed, Ease.Linear));
    }

    private void CarOnMoveEnded(CarMovement car)
    {
        car.MoveEnded -= CarOnMoveEnded;
        MoveEnded?.Invoke(car);
    }
}
