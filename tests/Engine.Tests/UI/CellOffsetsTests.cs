/*
 * Checks how CellOffsets turns cell heights and spacing into start offsets, and how it finds the
 * cells a scrolled window shows. Build has to run before the offsets are read.
 */
using Cafe.Engine.UI.Lists;

namespace Cafe.Engine.Tests.UI;

public class CellOffsetsTests
{
    [Theory]
    [InlineData(0f, 250f, 0, 3)]      // 0..100, 100..200, 200..300
    [InlineData(100f, 100f, 1, 1)]    // exactly one cell, the next starts at the bottom edge
    [InlineData(150f, 100f, 1, 2)]
    [InlineData(950f, 500f, 9, 1)]    // past the end: only the last cell
    [InlineData(-50f, 100f, 0, 1)]    // pulled down past the top
    public void The_cells_in_view_are_found_by_offset(float top, float height, int first, int count)
    {
        var offsets = new CellOffsets();
        offsets.Build(10, _ => 100f, 0f);

        // A window from 150 to 250 cuts cells 1 and 2, hence (1, 2).
        Assert.Equal((first, count), offsets.Visible(top, height));
    }

    [Fact]
    public void Heights_and_spacing_give_the_starts_and_the_total()
    {
        var offsets = new CellOffsets();

        offsets.Build(3, i => 10f * (i + 1), 5f);

        // Each start adds the previous height and the spacing: 0 + 10 + 5 = 15, then 15 + 20 + 5 =
        // 40.
        Assert.Equal([0f, 15f, 40f], [offsets.StartOf(0), offsets.StartOf(1), offsets.StartOf(2)]);
        // 40 + 30, with no spacing after the last cell.
        Assert.Equal(70f, offsets.TotalHeight);
        Assert.Equal(30f, offsets.HeightOf(2, 5f));
    }

    [Fact]
    public void A_negative_height_names_the_cell()
    {
        var offsets = new CellOffsets();

        var error = Assert.Throws<InvalidOperationException>(() => offsets.Build(3, i => i == 1 ? -1f : 10f, 0f));

        Assert.Contains("Cell 1", error.Message);
    }
}
