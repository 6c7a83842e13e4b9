/*
 * Pins the arithmetic of LinearLayoutMath and GridLayoutMath on plain numbers, without building a
 * UI. The linear tests describe children as LayoutSizes of minimum, preferred and flexible size;
 * Along fills the caller's offsets and sizes arrays, one entry per child, while Across returns the
 * offset and size of a single child. The grid tests take their settings from Grid and ask for a
 * cell's offset, the columns and rows in use, or the sizes the whole grid wants.
 */
using System.Numerics;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Layout;

namespace Cafe.Engine.Tests.UI;

public class LayoutMathTests
{
    [Fact]
    public void A_row_with_room_to_spare_gives_the_extra_to_flexible_children_by_share()
    {
        LayoutSizes[] children = [new(10f, 50f, 0f), new(10f, 50f, 1f), new(10f, 50f, 3f)];
        var offsets = new float[3];
        var sizes = new float[3];

        // The preferred sizes take 150 and the two gaps 20, which leaves 100 of the 270. Each
        // offset is the previous offset plus its size and the gap: 0 + 50 + 10 = 60, then 60 + 75
        // + 10 = 145.
        LinearLayoutMath.Along(270f, 10f, children, forceExpand: false, alignment: 0f, offsets, sizes);

        Assert.Equal([50f, 75f, 125f], sizes); // 100 extra: 25 and 75
        Assert.Equal([0f, 60f, 145f], offsets);
    }

    [Fact]
    public void A_short_row_shrinks_every_child_the_same_fraction_towards_its_minimum()
    {
        LayoutSizes[] children = [new(20f, 60f, 0f), new(40f, 80f, 0f)];
        var offsets = new float[2];
        var sizes = new float[2];

        // The fraction is (100 - 60) / (140 - 60), and each size is its minimum plus that part of
        // its range: 20 + 0.5 x 40 = 40 and 40 + 0.5 x 40 = 60.
        LinearLayoutMath.Along(100f, 0f, children, false, 0f, offsets, sizes); // min 60, preferred 140: t = 0.5

        Assert.Equal([40f, 60f], sizes);
        Assert.Equal([0f, 40f], offsets);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 40f)]
    [InlineData(1f, 80f)]
    public void Fixed_children_are_aligned_in_the_room_left_over(float alignment, float firstOffset)
    {
        LayoutSizes[] children = [LayoutSizes.Fixed(30f), LayoutSizes.Fixed(30f)];
        var offsets = new float[2];
        var sizes = new float[2];

        // The children and their gap take 70 of 150, and the alignment is the fraction of the
        // remaining 80 that goes before the first child.
        LinearLayoutMath.Along(150f, 10f, children, false, alignment, offsets, sizes);

        Assert.Equal(firstOffset, offsets[0]);
        Assert.Equal(firstOffset + 40f, offsets[1]);
    }

    [Fact]
    public void Force_expand_shares_the_room_among_fixed_children()
    {
        LayoutSizes[] children = [LayoutSizes.Fixed(30f), LayoutSizes.Fixed(50f)];
        var offsets = new float[2];
        var sizes = new float[2];

        // Neither child is flexible, so forcing gives them equal shares of the 20 left over, 10
        // each, on top of their fixed sizes.
        LinearLayoutMath.Along(100f, 0f, children, true, 0f, offsets, sizes);

        Assert.Equal([40f, 60f], sizes);
    }

    [Fact]
    public void Across_the_axis_a_child_keeps_its_preferred_size_unless_flexible()
    {
        Assert.Equal((25f, 50f), LinearLayoutMath.Across(100f, new(10f, 50f, 0f), false, 0.5f));
        Assert.Equal((0f, 100f), LinearLayoutMath.Across(100f, new(10f, 50f, 1f), false, 0.5f));
        // The child overflows by 10, and centring splits that evenly, hence the negative offset.
        Assert.Equal((-5f, 30f), LinearLayoutMath.Across(20f, new(30f, 50f, 0f), false, 0.5f)); // never below its minimum
    }

    [Fact]
    public void A_group_needs_its_children_its_gaps_and_its_padding()
    {
        LayoutSizes[] children = [new(10f, 40f, 0f), new(20f, 60f, 1f)];

        // Along the axis the children add up, and one gap plus the padding adds 25: 30 + 25 and
        // 100 + 25. Across it only the largest child counts, plus 8 of padding: 20 + 8 and 60 + 8.
        Assert.Equal(new LayoutSizes(55f, 125f, 1f), LinearLayoutMath.SumAlong(children, 5f, 20f, false));
        Assert.Equal(new LayoutSizes(28f, 68f, 1f), LinearLayoutMath.MaxAcross(children, 8f, false));
    }

    /// <summary>
    /// With these cells, gaps and padding the first cell sits at (4, 6), a column step is 110 and a
    /// row step is 55.
    /// </summary>
    private static GridLayoutSettings Grid(GridCorner corner = GridCorner.UpperLeft, GridAxis axis = GridAxis.Horizontal,
        GridConstraint constraint = GridConstraint.FixedColumnCount, int count = 3, TextAnchor alignment = TextAnchor.UpperLeft) =>
        new(new Vector2(100f, 50f), new Vector2(10f, 5f), new UIPadding(4f, 4f, 6f, 6f), corner, axis, constraint, count, alignment);

    [Theory]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, 4, 114f, 61f)]   // second row, second column
    [InlineData(GridCorner.UpperRight, GridAxis.Horizontal, 4, 114f, 61f)]  // middle column mirrors onto itself
    [InlineData(GridCorner.UpperRight, GridAxis.Horizontal, 0, 224f, 6f)]
    [InlineData(GridCorner.LowerLeft, GridAxis.Horizontal, 0, 4f, 61f)]     // two rows used, first child on the lower one
    [InlineData(GridCorner.UpperLeft, GridAxis.Vertical, 1, 4f, 61f)]       // fills columns first: three rows, two columns
    public void Grid_cells_follow_the_start_corner_and_axis(GridCorner corner, GridAxis axis, int index, float x, float y)
    {
        // The count of 3 limits columns or rows to match the axis. The block of cells stays at the
        // upper left of the 400 x 300 area, so another start corner only reorders cells inside it:
        // from the upper right, index 0 takes the third column at 4 + 2 x 110 = 224.
        var grid = Grid(corner, axis, axis == GridAxis.Horizontal ? GridConstraint.FixedColumnCount : GridConstraint.FixedRowCount);

        Assert.Equal(new Vector2(x, y), GridLayoutMath.CellOffset(grid, index, 5, new Vector2(400f, 300f)));
    }

    [Fact]
    public void A_flexible_grid_fits_as_many_columns_as_the_width_allows_and_aligns_the_block()
    {
        var grid = Grid(constraint: GridConstraint.Flexible, alignment: TextAnchor.UpperCenter);

        var (columns, rows, _) = GridLayoutMath.Used(grid, 7, new Vector2(338f, 300f)); // 330 inner: 3 cells of 100 + 2 gaps
        // The spare width is halved and the left padding added: (330 - 210) / 2 + 4 = 64.
        var first = GridLayoutMath.CellOffset(grid, 0, 2, new Vector2(338f, 300f)); // two cells: 210 wide, centred in 330

        Assert.Equal((3, 3), (columns, rows));
        Assert.Equal(new Vector2(64f, 6f), first);
    }

    [Fact]
    public void A_grid_with_fixed_columns_asks_for_their_width_and_the_rows_height()
    {
        var grid = Grid();

        // Width is 3 x 100 + 2 x 10 + 8 of padding; seven cells in three columns need three rows.
        Assert.Equal(328f, GridLayoutMath.HorizontalSizes(grid, 7).Preferred);
        Assert.Equal(12f + (3 * 50f) + (2 * 5f), GridLayoutMath.VerticalSizes(grid, 7, 328f).Preferred);
    }
}
