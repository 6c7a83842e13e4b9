using System.Numerics;

namespace Cafe.Engine.UI.Layout;

/// <summary>
/// Cell arithmetic of a grid. Offsets are the top-left corners of cells measured from the group's top-left
/// corner (x to the right, y downwards), which is how a grid is read.
/// </summary>
public static class GridLayoutMath
{
    /// <summary>The columns and rows the grid can hold in a group of the given size (before clamping to the child count).</summary>
    public static (int Columns, int Rows) Capacity(in GridLayoutSettings grid, int count, Vector2 groupSize)
    {
        var constraintCount = Math.Max(1, grid.ConstraintCount);
        switch (grid.Constraint)
        {
            case GridConstraint.FixedColumnCount:
                return (constraintCount, count > constraintCount ? CeilDiv(count, constraintCount) : 1);
            case GridConstraint.FixedRowCount:
                return (count > constraintCount ? CeilDiv(count, constraintCount) : 1, constraintCount);
            default:
                return (FitCount(groupSize.X - grid.Padding.Horizontal, grid.CellSize.X, grid.Spacing.X),
                        FitCount(groupSize.Y - grid.Padding.Vertical, grid.CellSize.Y, grid.Spacing.Y));
        }
    }

    /// <summary>The columns and rows that the children actually fill.</summary>
    public static (int Columns, int Rows, int LineLength) Used(in GridLayoutSettings grid, int count, Vector2 groupSize)
    {
        var (columns, rows) = Capacity(grid, count, groupSize);
        var n = Math.Max(1, count);
        if (grid.StartAxis == GridAxis.Horizontal)
        {
            var usedColumns = Math.Clamp(columns, 1, n);
            return (usedColumns, Math.Clamp(rows, 1, CeilDiv(n, columns)), columns);
        }

        var usedRows = Math.Clamp(rows, 1, n);
        return (Math.Clamp(columns, 1, CeilDiv(n, rows)), usedRows, rows);
    }

    /// <summary>Top-left corner of the cell of child <paramref name="index"/>, from the group's top-left corner.</summary>
    public static Vector2 CellOffset(in GridLayoutSettings grid, int index, int count, Vector2 groupSize)
    {
        var (columns, rows, lineLength) = Used(grid, count, groupSize);
        var start = BlockStart(grid, columns, rows, groupSize);
        int column, row;
        if (grid.StartAxis == GridAxis.Horizontal)
        {
            column = index % lineLength;
            row = index / lineLength;
        }
        else
        {
            column = index / lineLength;
            row = index % lineLength;
        }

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

    /// <summary>Top-left corner of a block of cells placed inside the padding by the child alignment.</summary>
    public static Vector2 BlockStart(in GridLayoutSettings grid, int columns, int rows, Vector2 groupSize)
    {
        var width = (columns * grid.CellSize.X) + (Math.Max(0, columns - 1) * grid.Spacing.X);
        var height = (rows * grid.CellSize.Y) + (Math.Max(0, rows - 1) * grid.Spacing.Y);
        var innerWidth = groupSize.X - grid.Padding.Horizontal;
        var innerHeight = groupSize.Y - grid.Padding.Vertical;
        return new Vector2(
            grid.Padding.Left + ((innerWidth - width) * grid.ChildAlignment.HorizontalFraction()),
            grid.Padding.Top + ((innerHeight - height) * grid.ChildAlignment.VerticalFractionFromTop()));
    }

    /// <summary>What the grid needs horizontally: a fixed column count asks for exactly those columns; otherwise
    /// one cell at least and a square-ish block by preference.</summary>
    public static LayoutSizes HorizontalSizes(in GridLayoutSettings grid, int count)
    {
        int minColumns, preferredColumns;
        var constraintCount = Math.Max(1, grid.ConstraintCount);
        switch (grid.Constraint)
        {
            case GridConstraint.FixedColumnCount:
                minColumns = preferredColumns = constraintCount;
                break;
            case GridConstraint.FixedRowCount:
                minColumns = preferredColumns = CeilDiv(count, constraintCount);
                break;
            default:
                minColumns = 1;
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
                break;
        }

        return new LayoutSizes(Extent(minColumns, grid.CellSize.X, grid.Spacing.X) + grid.Padding.Horizontal,
                               Extent(preferredColumns, grid.CellSize.X, grid.Spacing.X) + grid.Padding.Horizontal, 0f);
    }

    /// <summary>What the grid needs vertically once its width is known.</summary>
    public static LayoutSizes VerticalSizes(in GridLayoutSettings grid, int count, float width)
    {
        var constraintCount = Math.Max(1, grid.ConstraintCount);
        int rows = grid.Constraint switch
        {
            GridConstraint.FixedColumnCount => CeilDiv(count, constraintCount),
            GridConstraint.FixedRowCount => constraintCount,
            _ => CeilDiv(count, FitCount(width - grid.Padding.Horizontal, grid.CellSize.X, grid.Spacing.X)),
        };
        var height = Extent(rows, grid.CellSize.Y, grid.Spacing.Y) + grid.Padding.Vertical;
        return new LayoutSizes(height, height, 0f);
    }

    private static int FitCount(float inner, float cell, float spacing)
    {
        var step = cell + spacing;
        if (step <= 0f)
        {
            return int.MaxValue;
        }

        return Math.Max(1, (int)MathF.Floor((inner + spacing + 0.001f) / step));
    }

    private static float Extent(int cells, float cell, float spacing) => cells <= 0 ? 0f : (cells * cell) + ((cells - 1) * spacing);

    private static int CeilDiv(int value, int divisor) => divisor <= 0 || divisor == int.MaxValue ? 1 : Math.Max(1, (value + divisor - 1) / divisor);
}
