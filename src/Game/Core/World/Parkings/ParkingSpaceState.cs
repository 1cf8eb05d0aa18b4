/*
 * Keeps the busy flag of one space and announces its changes, from which ParkingSpacesState keeps
 * its count of cars.
 */
using Game.Core.World.Parkings.Data;
using Vesk.Common;

namespace Game.Core.World.Parkings;

/// <summary>One parking space, busy while a car stands on it.</summary>
public class ParkingSpaceState : IBusy
{
    public event Action<bool>? BusyChanged;
    private bool _isBusy;

    public readonly int Id;

    public ParkingSpaceState(ParkingSpaceStateData data, int id)
    {
        Id = id;
        // Sets the field directly, so loading raises no event; the group counts loaded cars
        // itself.
        _isBusy = data.IsBusy;
    }

    public bool IsBusy
    {
        get => _isBusy;
        set
        {
            // The group adds or subtracts 1 per event, so announcing an unchanged value would
            // count a car twice.
            if (_isBusy == value)
                return;

            _isBusy = value;
            BusyChanged?.Invoke(_isBusy);
        }
    }

    public ParkingSpaceStateData GetStateData() => new() { Id = Id, IsBusy = IsBusy };
}
