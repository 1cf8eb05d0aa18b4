using System.Collections;

namespace Vesk;

/// <summary>Base of every collection of configured items keyed by their integer id; items are never removed.</summary>
public class ItemCollection<T> : IEnumerable<T>
{
    protected readonly Dictionary<int, T> _items = new();

    public int Count => _items.Count;

    public virtual IEnumerator<T> GetEnumerator() => _items.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetPairs();

    public virtual T? GetItem(int id) => _items.TryGetValue(id, out var item) ? item : default;

    public virtual bool TryGetItem(int id, out T? item) => _items.TryGetValue(id, out item);

    protected virtual IEnumerator GetPairs() => _items.GetEnumerator();
}
