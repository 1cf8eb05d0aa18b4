using System.Diagnostics.CodeAnalysis;
using Engine;
using Game.Visitors.Common;

namespace Game.GameWorld.Parkings;

/// <summary>
/// Sends cars to the car parks and guests back to their cars. The car parks' roads are not in the
/// scene yet, so no road has room and no car is sent; guests of restored cars still leave by car.
/// </summary>
[SuppressMessage("Performance", "CA1822:Mark members as static",
    Justification = "The senders and the street reach it on the scene's instance; the car parks' roads come behind it.")]
public sealed class VehicleToParkingSender : Component
{
    /// <summary>A car has parked; its driver is to be made at the space. No car parks while no road is built.</summary>
    public event Action<ParkingSpace>? VehicleParked
    {
        add { }
        remove { }
    }

    /// <summary>Sends a car along a road with room; false when no road has room.</summary>
    public bool TrySendCar() => false;

    /// <summary>A guest whose car is parked walks back to it; false for a guest on foot.</summary>
    public bool TryOutVisitor(Visitor visitor)
    {
        var space = visitor.State.ParkingSpace;
        if (space == null)
            return false;

        space.AddVisitor(visitor);
        return true;
    }
}
