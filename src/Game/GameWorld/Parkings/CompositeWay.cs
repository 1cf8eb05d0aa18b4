using Engine;

namespace Game.GameWorld.Parkings;

/// <summary>A space's way in: its legs driven in order (forward along the aisle, then backing in), one car at a time.</summary>
public sealed class CompositeWay : Component
{
    internal MovementData[] _movementDataCollection = [];

    private int _currentIndex;

    /// <summary>The car has driven the last leg.</summary>
    public event Action<CarMovement>? MoveEnded;

    public void AddCar(CarMovement car)
    {
        _currentIndex = 0;
        if (_movementDataCollection.Length == 0)
        {
            MoveEnded?.Invoke(car);
            return;
        }

        car.MoveEnded += CarOnMoveEnded;
        car.Move(_movementDataCollection[0]);
    }

    private void CarOnMoveEnded(CarMovement car)
    {
        _currentIndex++;
        if (_currentIndex < _movementDataCollection.Length)
        {
            car.Move(_movementDataCollection[_currentIndex]);
            return;
        }

        car.MoveEnded -= CarOnMoveEnded;
        MoveEnded?.Invoke(car);
    }
}
