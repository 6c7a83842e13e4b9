using System.Numerics;
using Cafe.Engine.UI.Layout;

namespace Cafe.UI.Layout;

/// <summary>A grid whose last, incomplete line is placed by the child alignment on its own, so that it sits centred under the full lines.</summary>
public sealed class CenteredGridLayoutGroup : GridLayoutGroup
{
    protected override Vector2 CellOffset(int index, int count, Vector2 groupSize)
    {
        var grid = Settings;
        var (columns, rows, lineLength) = GridLayoutMath.Used(grid, count, groupSize);
        var start = GridLayoutMath.BlockStart(grid, columns, rows, groupSize);
        var lastLine = count % lineLength == 0 ? lineLength : count % lineLength;
        var horizontal = grid.StartAxis == GridAxis.Horizontal;
        if (index >= count - lastLine)
        {
            // The last line's own block: as many cells as it holds along the start axis, the usual extent across it.
            var lastStart = horizontal
                ? GridLayoutMath.BlockStart(grid, lastLine, rows, groupSize)
                : GridLayoutMath.BlockStart(grid, columns, lastLine, groupSize);
            start = horizontal ? start with { X = lastStart.X } : start with { Y = lastStart.Y };
        }

        var position = index % lineLength;
        var line = index / lineLength;
        var column = horizontal ? position : line;
        var row = horizontal ? line : position;
        if (grid.StartCorner is GridCorner.UpperRight or GridCorner.LowerRight)
        {
            column = columns - 1 - column;
        }

        if (grid.StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight)
        {
            row = rows - 1 - row;
        }

        return new Vector2(
            start.X + ((grid.CellSize.X + grid.Spacing.X) * column),
            start.Y + ((grid.CellSize.Y + grid.Spacing.Y) * row));
    }
}
