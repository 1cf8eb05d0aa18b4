using System.Collections;
using Engine.Clocks;

namespace Vesk.Common.Occupied;

/// <summary>
/// Spots searched for a free one from a random start and then forward, wrapping round. A free spot
/// behind a run of taken ones is found from every start in that run, so the pick favours it.
/// </summary>
public sealed class OccupiedGroupArray<T> : IEnumerable<T> where T : IOccupied
{
    private readonly T[] _collection;

    public OccupiedGroupArray(T[]? collection)
    {
        _collection = collection ?? [];
    }

    public int Count => _collection.Length;

    public bool TryGetRandomFreePoint(out T? item)
    {
        item = default;
        var count = _collection.Length;
        if (count == 0)
            return false;

        var start = RandomSource.Range(0, count);
        if (IsFree(_collection[start]))
        {
            item = _collection[start];
            return true;
        }

        return count != 1 && TrySearechNeares(start, out item);
    }

    /// <summary>The first free spot after the start, wrapping round; the start itself is looked at last.</summary>
    public bool TrySearechNeares(int startIndex, out T? item)
    {
        item = default;
        var count = _collection.Length;
        if (count == 0)
            return false;

        var start = (startIndex % count + count) % count;
        var index = start;
        do
        {
            index = (index + 1) % count;
            if (IsFree(_collection[index]))
            {
                item = _collection[index];
                return true;
            }
        }
        while (index != start);

        return false;
    }

    /// <summary>The first taken spot in order, whether open or not.</summary>
    public bool TryGetOccupiedPoint(out T? item)
    {
        foreach (var element in _collection)
        {
            if (element is { IsBusy: true })
            {
                item = element;
                return true;
            }
        }

        item = default;
        return false;
    }

    public IEnumerator<T> GetEnumerator() => ((IEnumerable<T>)_collection).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // A hole the scene left in the array is never free and never taken.
    private static bool IsFree(T element) => element is { IsOpen: true, IsBusy: false };
}
