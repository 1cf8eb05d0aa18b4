using System.Collections;
using Engine;
using Game.Core.World.Parkings;

namespace Game.GameWorld.Parkings;

/// <summary>One car park in the scene, bound to the model's car park of its id, with its rows of spaces.</summary>
public sealed class Parking : Component, IEnumerable<ParkingSpaces>
{
    internal int _id;
    internal ParkingSpaces[] _parkingSpacesCollection = [];

    public int Id => _id;

    public void Init(ParkingState state)
    {
        SceneBinding.Bind(_parkingSpacesCollection, static row => row.Id, state.GetItem, static (row, rowState) => row.Init(rowState));
    }

    public IEnumerator<ParkingSpaces> GetEnumerator() => ((IEnumerable<ParkingSpaces>)_parkingSpacesCollection).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
