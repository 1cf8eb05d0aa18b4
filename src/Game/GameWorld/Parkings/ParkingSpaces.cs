using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Engine;
using Game.Core.World.Parkings;
using Vesk.Common.Extensions;

namespace Game.GameWorld.Parkings;

/// <summary>One row of spaces of a car park, built as a whole in the model; it has room only once built.</summary>
public sealed class ParkingSpaces : Component, IEnumerable<ParkingSpace>
{
    internal int _id;
    internal ParkingSpace[] _spaces = [];

    private ParkingSpacesState? _parkingSpacesState;

    public int Id => _id;

    public bool IsOpen => _parkingSpacesState?.IsOpen ?? false;

    public void Init(ParkingSpacesState state)
    {
        _parkingSpacesState = state;
        SceneBinding.Bind(_spaces, static space => space.Id, state.GetItem, static (space, spaceState) => space.Init(spaceState));
    }

    public bool IsFree() => GetFreePlaceCount() > 0;

    /// <summary>Spaces without a car; none while the row is not built.</summary>
    public int GetFreePlaceCount()
    {
        if (!IsOpen)
            return 0;

        var count = 0;
        foreach (var space in _spaces)
        {
            if (space.IsBound && !space.IsBusy)
                count++;
        }

        return count;
    }

    /// <summary>A random space of the built row without a car.</summary>
    public bool TryGetFreeParkingSpace([NotNullWhen(true)] out ParkingSpace? space)
    {
        space = null;
        if (!IsOpen)
            return false;

        foreach (var candidate in _spaces.Shuffle())
        {
            if (candidate.IsBound && !candidate.IsBusy)
            {
                space = candidate;
                return true;
            }
        }

        return false;
    }

    public IEnumerator<ParkingSpace> GetEnumerator() => ((IEnumerable<ParkingSpace>)_spaces).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
