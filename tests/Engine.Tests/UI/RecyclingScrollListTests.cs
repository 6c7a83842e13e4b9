/*
 * Checks that a RecyclingScrollList makes cells only for the rows in view and reuses them as it
 * scrolls. Build wires the list to a ScrollRect and a Rows source and loads it. The list asks Rows
 * for each cell, and Rows first tries DequeueCell and creates one only when that returns null, so
 * Created shows how well reuse works.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Lists;
using Cafe.Engine.UI.Scroll;

namespace Cafe.Engine.Tests.UI;

public class RecyclingScrollListTests
{
    private readonly TestUI _ui = new();

    /// <summary>A 300-high view over rows 100 high, as many as asked, that counts the cells it had to create.</summary>
    private (RecyclingScrollList List, ScrollRect Scroll, Rows Source) Build(int count)
    {
        var node = _ui.Box(_ui.CanvasRect, "list", 0f, 0f, 200f, 300f);
        _ui.Add<RectClip>(node);
        var scroll = _ui.Add<ScrollRect>(node);
        scroll.Horizontal = false;
        scroll.Content = _ui.Node(node, "content");
        var list = _ui.Add<RecyclingScrollList>(node);
        var source = new Rows(count);
        list.ScrollRect = scroll;
        list.DataSource = source;
        _ui.Step();
        list.ReloadData();
        return (list, scroll, source);
    }

    [Fact]
    public void Only_the_rows_in_view_have_cells_and_the_content_is_as_tall_as_all_rows()
    {
        var (list, scroll, source) = Build(1000);

        Assert.Equal([0, 1, 2], Indexes(list));
        Assert.Equal(3, source.Created);
        Assert.Equal(100_000f, scroll.Content!.SizeDelta.Y);
    }

    [Fact]
    public void Scrolling_through_a_long_list_reuses_cells_instead_of_creating_more()
    {
        var (list, scroll, source) = Build(1000);

        // A step of 37 does not divide the row height, so the view mostly stops partway through a
        // row.
        for (var offset = 0f; offset <= 50_000f; offset += 37f)
        {
            scroll.Content!.AnchoredPosition = new Vector2(0f, offset);
            list.Refresh();
        }

        // Three rows fill the view when it lines up with them; partway through a row a fourth
        // shows.
        Assert.InRange(source.Created, 3, 4);
        Assert.Equal(499, list.ActiveCells[0].DataIndex); // 49987 down: rows 499 to 502 in view
        foreach (var cell in list.ActiveCells)
        {
            // A reused cell has to be moved to its new row: row 499, for example, lies at -49900.
            Assert.Equal(-100f * cell.DataIndex, cell.RectTransform.AnchoredPosition.Y);
        }
    }

    [Fact]
    public void Reloading_with_fewer_items_recycles_the_cells_that_have_nothing_to_show()
    {
        var (list, _, source) = Build(10);
        // Changing the source is not enough; the list takes up the new count in ReloadData.
        source.Count = 2;

        list.ReloadData();

        Assert.Equal([0, 1], Indexes(list));
        // Still the three cells from Build: the reload served both rows from existing ones.
        Assert.Equal(3, source.Created);
    }

    /// <summary>
    /// Keeps the order of ActiveCells, so the comparisons check the order of the rows too.
    /// </summary>
    private static List<int> Indexes(RecyclingScrollList list)
    {
        var indexes = new List<int>();
        foreach (var cell in list.ActiveCells)
        {
            indexes.Add(cell.DataIndex);
        }

        return indexes;
    }

    private sealed class Rows(int count) : IRecyclingListDataSource
    {
        public int Count { get; set; } = count;

        public int Created { get; private set; }

        public int GetItemCount(RecyclingScrollList list) => Count;

        public float GetCellHeight(RecyclingScrollList list, int index) => 100f;

        public RecyclingCell GetCell(RecyclingScrollList list, int index)
        {
            var cell = list.DequeueCell("row");
            if (cell is null)
            {
                Created++;
                cell = new SceneObject(list.SceneObject, $"row{Created}").AddComponent<RecyclingCell>();
                // Must match the name passed to DequeueCell, or a recycled cell would not be found
                // again.
                cell.CellIdentifier = "row";
            }

            return cell;
        }
    }
}
