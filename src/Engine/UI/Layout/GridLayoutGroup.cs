/*
 * Turns the grid's properties into cell positions, leaving the arithmetic to GridLayoutMath. Both
 * passes first refill the shared child list through CollectChildren, so inactive and ignored
 * children take no cell. Width has to be settled before height, because the vertical pass reads
 * the node's resolved width.
 */
using System.Numerics;

namespace Cafe.Engine.UI.Layout;

/// <summary>Children in cells of one size, filled row by row or column by column from a chosen corner.</summary>
public class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set => LayoutInput.Set(this, ref field, value); } = new(100f, 100f);

    public Vector2 Spacing { get; set => LayoutInput.Set(this, ref field, value); }

    public GridCorner StartCorner { get; set => LayoutInput.Set(this, ref field, value); }

    public GridAxis StartAxis { get; set => LayoutInput.Set(this, ref field, value); }

    public GridConstraint Constraint { get; set => LayoutInput.Set(this, ref field, value); }

    /// <summary>
    /// Values below 1 count as 1 in GridLayoutMath, and Flexible ignores it.
    /// </summary>
    public int ConstraintCount { get; set => LayoutInput.Set(this, ref field, value); } = 2;

    public GridLayoutSettings Settings => new(CellSize, Spacing, Padding, StartCorner, StartAxis, Constraint, ConstraintCount, ChildAlignment);

    internal override void AddToFingerprint(ref HashCode hash)
    {
        base.AddToFingerprint(ref hash);
        hash.Add(CellSize);
        hash.Add(Spacing);
        hash.Add(StartCorner);
        hash.Add(StartAxis);
        hash.Add(Constraint);
        hash.Add(ConstraintCount);
    }

    internal override LayoutSizes CalculateSizes(RectTransform node, int axis)
    {
        CollectChildren(node);
        var settings = Settings;
        // Height depends on how many columns fit: five children 100 wide, without spacing or
        // padding, in a width of 250 give two columns, so three rows.
        return axis == 0
            ? GridLayoutMath.HorizontalSizes(settings, Children.Count)
            : GridLayoutMath.VerticalSizes(settings, Children.Count, node.ResolvedSize.X);
    }

    internal override void SetChildren(RectTransform node, int axis, float size)
    {
        CollectChildren(node);
        var groupSize = axis == 0 ? new Vector2(size, node.ResolvedSize.Y) : new Vector2(node.ResolvedSize.X, size);
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            var cell = CellOffset(i, children.Count, groupSize);
            // X is written in both passes, since a flexible grid filled down columns gets its row
            // count from the height, and a new height can move a child to another column.
            SetChildAlongAxis(children[i], 0, cell.X, CellSize.X);
            if (axis == 1)
            {
                SetChildAlongAxis(children[i], 1, cell.Y, CellSize.Y);
            }
        }
    }

    /// <summary>The top-left corner of child <paramref name="index"/>'s cell from the group's top-left corner; a subclass may arrange cells its own way.</summary>
    protected virtual Vector2 CellOffset(int index, int count, Vector2 groupSize) => GridLayoutMath.CellOffset(Settings, index, count, groupSize);
}
