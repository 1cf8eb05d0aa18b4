namespace Engine.Navigation;

/// <summary>
/// The open set of the path search: a binary min-heap of cells by estimated total cost. A cell whose
/// cost improves is pushed again rather than moved; the search skips the stale copy when it pops it.
/// Its array only grows, so a warm search allocates nothing.
/// </summary>
internal sealed class CellHeap
{
    private Entry[] _entries = new Entry[256];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int cell, float key)
    {
        if (Count == _entries.Length)
            Array.Resize(ref _entries, Count * 2);

        var entries = _entries;
        var index = Count++;
        while (index > 0)
        {
            var parent = (index - 1) >> 1;
            if (entries[parent].Key <= key)
                break;
            entries[index] = entries[parent];
            index = parent;
        }

        entries[index] = new Entry(cell, key);
    }

    public int Pop()
    {
        var entries = _entries;
        var top = entries[0].Cell;
        var count = --Count;
        if (count == 0)
            return top;

        var last = entries[count];
        var index = 0;
        while (true)
        {
            var child = (index << 1) + 1;
            if (child >= count)
                break;
            if (child + 1 < count && entries[child + 1].Key < entries[child].Key)
                child++;
            if (entries[child].Key >= last.Key)
                break;
            entries[index] = entries[child];
            index = child;
        }

        entries[index] = last;
        return top;
    }

    private readonly record struct Entry(int Cell, float Key);
}
