namespace Engine.Navigation;

/// <summary>
/// The open set of the path search: a binary min-heap of cells by estimated total cost. A cell whose
/// cost improves is pushed again rather than moved; the search skips the stale copy when it pops it.
/// Its arrays only grow, so a warm search allocates nothing.
/// </summary>
internal sealed class CellHeap
{
    private int[] _cells = new int[256];
    private float[] _keys = new float[256];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int cell, float key)
    {
        if (Count == _cells.Length)
        {
            Array.Resize(ref _cells, Count * 2);
            Array.Resize(ref _keys, Count * 2);
        }

        var index = Count++;
        while (index > 0)
        {
            var parent = (index - 1) >> 1;
            if (_keys[parent] <= key)
                break;
            MoveEntry(parent, index);
            index = parent;
        }

        Put(index, cell, key);
    }

    public int Pop()
    {
        var top = _cells[0];
        var count = --Count;
        if (count == 0)
            return top;

        var cell = _cells[count];
        var key = _keys[count];
        var index = 0;
        while (true)
        {
            var child = (index << 1) + 1;
            if (child >= count)
                break;
            if (child + 1 < count && _keys[child + 1] < _keys[child])
                child++;
            if (_keys[child] >= key)
                break;
            MoveEntry(child, index);
            index = child;
        }

        Put(index, cell, key);
        return top;
    }

    private void MoveEntry(int from, int to) => Put(to, _cells[from], _keys[from]);

    private void Put(int index, int cell, float key)
    {
        _cells[index] = cell;
        _keys[index] = key;
    }
}
