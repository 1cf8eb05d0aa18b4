using System.Collections;
using Engine;
using Game.Core.World.Parkings;

namespace Game.GameWorld.Parkings;

/// <summary>One row of spaces of a car park, built as a whole in the model.</summary>
public sealed class ParkingSpaces : Component, IEnumerable<ParkingSpace>
{
    internal int _id;
    internal ParkingSpace[] _spaces = [];

    public int Id => _id;

    public void Init(ParkingSpacesState state)
    {
        SceneBinding.Bind(_spaces, static space => space.Id, state.GetItem, static (space, spaceState) => space.Init(spaceState));
    }

    public IEnumerator<ParkingSpace> GetEnumerator() => ((IEnumerable<ParkingSpace>)_spaces).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
