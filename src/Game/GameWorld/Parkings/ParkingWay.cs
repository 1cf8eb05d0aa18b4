using Engine;

namespace Game.GameWorld.Parkings;

/// <summary>A space's way out: the one leg from the space to the exit.</summary>
public sealed class ParkingWay : Component
{
    internal MovementData _movementData;

    public event Action<CarMovement>? MoveEnded;

    public void AddCar(CarMovement car)
    {
        car.MoveEnded += CarOnMoveEnded;
        car.Move(_movementData);
    }

    private void CarOnMoveEnded(CarMovement car)
    {
        car.MoveEnded -= CarOnMoveEnded;
        MoveEnded?.Invoke(car);
    }
}
