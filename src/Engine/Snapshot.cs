using System.Buffers;

namespace Engine;

/// <summary>
/// A pooled copy of a list taken before notices run over it, so that objects moved, added or
/// removed by those notices neither skip a sibling nor break the walk. Return it with Dispose.
/// </summary>
internal readonly struct Snapshot<T> : IDisposable
{
    private readonly T[] _items;

    public Snapshot(IReadOnlyList<T> source)
    {
        Count = source.Count;
        _items = ArrayPool<T>.Shared.Rent(Math.Max(Count, 1));
        for (var index = 0; index < Count; index++)
            _items[index] = source[index];
    }

    public int Count { get; }

    public T this[int index] => _items[index];

    public void Dispose() => ArrayPool<T>.Shared.Return(_items, clearArray: true);
}
