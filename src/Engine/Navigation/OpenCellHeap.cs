namespace Cafe.Engine.Navigation;

/// <summary>
/// A binary min-heap of open cells kept in one array that grows only when a search needs more room,
/// so that steady searches allocate nothing. Stale entries are left in and skipped by the search.
/// </summary>
internal sealed class OpenCellHeap
{
    private OpenCell[] _items;

    public OpenCellHeap(int capacity)
    {
        _items = new OpenCell[Math.Max(capacity, 16)];
    }

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(float cost, int cell)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        var index = Count++;
        while (index > 0)
        {
            var parent = (index - 1) >> 1;
            if (_items[parent].Cost <= cost)
            {
                break;
            }

            _items[index] = _items[parent];
            index = parent;
        }

        _items[index] = new OpenCell(cost, cell);
    }

    public OpenCell Pop()
    {
        var top = _items[0];
        var last = _items[--Count];
        var index = 0;
        while (true)
        {
            var child = (index * 2) + 1;
            if (child >= Count)
            {
                break;
            }

            if (child + 1 < Count && _items[child + 1].Cost < _items[child].Cost)
            {
                child++;
            }

            if (last.Cost <= _items[child].Cost)
            {
                break;
            }

            _items[index] = _items[child];
            index = child;
        }

        if (Count > 0)
        {
            _items[index] = last;
        }

        return top;
    }
}
