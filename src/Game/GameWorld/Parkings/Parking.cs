using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Engine;
using Game.CameraControl;
using Game.Core.World.Parkings;
using Vesk.Common.Extensions;

namespace Game.GameWorld.Parkings;

/// <summary>One car park in the scene, bound to the model's car park of its id, with its rows of spaces.</summary>
public sealed class Parking : Component, IEnumerable<ParkingSpaces>
{
    internal int _id;
    internal CameraTargetPoint? _cameraTargetPoint;
    internal ParkingSpaces[] _parkingSpacesCollection = [];

    public int Id => _id;

    /// <summary>Where the camera goes to show this car park.</summary>
    public CameraTargetPoint? CameraTargetPoint => _cameraTargetPoint;

    public void Init(ParkingState state) =>
        SceneBinding.Bind(_parkingSpacesCollection, static row => row.Id, state.GetItem, static (row, rowState) => row.Init(rowState));

    public bool IsFree() => GetFreePlaceCount() > 0;

    public int GetFreePlaceCount()
    {
        var count = 0;
        foreach (var row in _parkingSpacesCollection)
            count += row.GetFreePlaceCount();
        return count;
    }

    /// <summary>A free space of a random built row.</summary>
    public bool TryGetFreeParkingSpace([NotNullWhen(true)] out ParkingSpace? space)
    {
        foreach (var row in _parkingSpacesCollection.Shuffle())
        {
            if (row.TryGetFreeParkingSpace(out space))
                return true;
        }

        space = null;
        return false;
    }

    public IEnumerator<ParkingSpaces> GetEnumerator() => ((IEnumerable<ParkingSpaces>)_parkingSpacesCollection).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
