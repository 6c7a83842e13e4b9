namespace Cafe.Engine.UI.Lists;

/// <summary>
/// Where each cell of a vertical list starts, measured down from the top of the content, so that the cells in
/// view are found by binary search instead of walking the whole list.
/// </summary>
public sealed class CellOffsets
{
    private readonly List<float> _starts = new();

    public int Count => _starts.Count == 0 ? 0 : _starts.Count - 1;

    public float TotalHeight => _starts.Count == 0 ? 0f : _starts[^1];

    public void Clear() => _starts.Clear();

    /// <summary>Rebuilds from the heights; a negative height is a mistake of the data source.</summary>
    public void Build(int count, Func<int, float> heightOf, float spacing)
    {
        ArgumentNullException.ThrowIfNull(heightOf);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        _starts.Clear();
        var y = 0f;
        _starts.Add(0f);
        for (var i = 0; i < count; i++)
        {
            var height = heightOf(i);
            if (height < 0f || float.IsNaN(height))
            {
                throw new InvalidOperationException($"Cell {i} has height {height}; a cell height must be zero or more.");
            }

            y += height + (i < count - 1 ? spacing : 0f);
            _starts.Add(y);
        }
    }

    public float StartOf(int index) => _starts[index];

    public float HeightOf(int index, float spacing) => _starts[index + 1] - _starts[index] - (index < Count - 1 ? spacing : 0f);

    /// <summary>The cells that overlap [top, top + height), as the first index and the count (0 when none).</summary>
    public (int First, int Count) Visible(float top, float height)
    {
        var count = Count;
        if (count == 0 || height <= 0f)
        {
            return (0, 0);
        }

        var bottom = top + height;
        var first = IndexAt(top);
        var last = IndexAt(bottom);
        if (last < count && _starts[last] >= bottom && last > first)
        {
            last--;
        }

        last = Math.Min(last, count - 1);
        first = Math.Min(first, count - 1);
        return (first, Math.Max(0, last - first + 1));
    }

    /// <summary>The cell that holds the offset y (the last cell at or below its start), clamped to the list.</summary>
    private int IndexAt(float y)
    {
        int lo = 0, hi = Count - 1;
        if (y <= 0f)
        {
            return 0;
        }

        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (_starts[mid] <= y)
            {
                lo = mid;
            }
            else
            {
                hi = mid - 1;
            }
        }

        return lo;
    }
}
