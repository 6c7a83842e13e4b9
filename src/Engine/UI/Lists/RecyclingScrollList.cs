using System.Numerics;
using Cafe.Engine.UI.Scroll;

namespace Cafe.Engine.UI.Lists;

/// <summary>
/// A vertical list of any length that keeps only the rows in view (and the one entering) alive: rows that leave
/// the view go back to a pool by identifier and are handed out again for the rows that come in. Sits beside a
/// vertical <see cref="ScrollRect"/> and sets its content's height from the cells' heights.
/// </summary>
/// <remarks>The content is anchored to the top of the viewport with its pivot at the top, so its vertical anchored position is how far it is scrolled down.</remarks>
public sealed class RecyclingScrollList : UIComponent
{
    private readonly CellOffsets _offsets = new();
    private readonly List<RecyclingCell> _active = new();
    private readonly Dictionary<string, Stack<RecyclingCell>> _pool = new(StringComparer.Ordinal);
    private Func<int, float>? _heightOf;

    public IRecyclingListDataSource? DataSource { get; set; }

    public ScrollRect? ScrollRect { get; set; }

    public float Spacing { get; set; }

    public int ItemCount => _offsets.Count;

    /// <summary>The cells showing items now, in item order.</summary>
    public IReadOnlyList<RecyclingCell> ActiveCells => _active;

    /// <summary>A pooled cell with the identifier, or null when none waits: then the data source makes one.</summary>
    public RecyclingCell? DequeueCell(string identifier)
    {
        if (_pool.TryGetValue(identifier, out var stack) && stack.Count > 0)
        {
            var cell = stack.Pop();
            cell.SceneObject.SetActive(true);
            return cell;
        }

        return null;
    }

    /// <summary>Asks the data source for the item count and heights again, and redraws what is in view.</summary>
    public void ReloadData()
    {
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            Recycle(_active[i]);
        }

        _active.Clear();
        var source = DataSource;
        var content = ScrollRect?.Content;
        if (source is null || content is null)
        {
            _offsets.Clear();
            return;
        }

        _heightOf ??= index => DataSource!.GetCellHeight(this, index);
        _offsets.Build(source.GetItemCount(this), _heightOf, Spacing);
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = content.SizeDelta with { X = 0f, Y = _offsets.TotalHeight };
        Refresh();
    }

    /// <summary>Recycles the rows that left the view and fetches those that entered it.</summary>
    public void Refresh()
    {
        var scroll = ScrollRect;
        var content = scroll?.Content;
        var source = DataSource;
        if (scroll is null || content is null || source is null)
        {
            return;
        }

        var view = scroll.Viewport ?? scroll.RectTransform;
        var (first, count) = _offsets.Visible(content.AnchoredPosition.Y, view.Rect.Height);
        var last = first + count - 1;

        for (var i = _active.Count - 1; i >= 0; i--)
        {
            var cell = _active[i];
            if (cell.DataIndex < first || cell.DataIndex > last)
            {
                Recycle(cell);
                _active.RemoveAt(i);
            }
        }

        for (var index = first; index <= last; index++)
        {
            if (FindActive(index) >= 0)
            {
                continue;
            }

            var cell = source.GetCell(this, index);
            if (cell.Transform.Parent != content.Transform)
            {
                cell.Transform.SetParent(content.Transform, keepWorld: false);
            }

            cell.DataIndex = index;
            var rect = cell.RectTransform;
            rect.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -_offsets.StartOf(index)), new Vector2(0f, _offsets.HeightOf(index, Spacing)));
            InsertActive(cell);
        }
    }

    /// <summary>Lets every cell in view redraw itself from its (changed) item.</summary>
    public void RefreshVisibleCells()
    {
        for (var i = 0; i < _active.Count; i++)
        {
            _active[i].RefreshCell();
        }
    }

    protected internal override void LateUpdate(float deltaTime) => Refresh();

    private void Recycle(RecyclingCell cell)
    {
        cell.DataIndex = -1;
        cell.SceneObject.SetActive(false);
        if (!_pool.TryGetValue(cell.CellIdentifier, out var stack))
        {
            stack = new Stack<RecyclingCell>();
            _pool.Add(cell.CellIdentifier, stack);
        }

        stack.Push(cell);
    }

    private int FindActive(int index)
    {
        for (var i = 0; i < _active.Count; i++)
        {
            if (_active[i].DataIndex == index)
            {
                return i;
            }
        }

        return -1;
    }

    private void InsertActive(RecyclingCell cell)
    {
        var at = _active.Count;
        while (at > 0 && _active[at - 1].DataIndex > cell.DataIndex)
        {
            at--;
        }

        _active.Insert(at, cell);
    }
}
