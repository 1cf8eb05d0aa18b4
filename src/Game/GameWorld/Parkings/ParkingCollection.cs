using System.Collections;
using Engine;
using Game.Core.World.Parkings;

namespace Game.GameWorld.Parkings;

/// <summary>Every car park of the scene, bound at start-up to the model's car parks by their ids.</summary>
public sealed class ParkingCollection : Component, IEnumerable<Parking>
{
    internal Parking[] _parkings = [];

    public void Init(ParkingStateCollection parkings)
    {
        SceneBinding.Bind(_parkings, static parking => parking.Id, parkings.GetItem, static (parking, state) => parking.Init(state));
    }

    public IEnumerator<Parking> GetEnumerator() => ((IEnumerable<Parking>)_parkings).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
