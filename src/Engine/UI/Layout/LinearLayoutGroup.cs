/*
 * Measures and places children in a line, using LinearLayoutMath for the numbers. Each pass runs
 * CollectChildren, then Fill, which copies the children's sizes into a reused buffer. Along the
 * main axis children share the room between them; across it each is fitted alone.
 */
namespace Cafe.Engine.UI.Layout;

/// <summary>Children one after another along one axis (a row or a column), each placed on its own across it.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    /// <summary>
    /// Scratch buffers that only grow, so entries past the current child count are stale and
    /// callers slice to the count Fill returns.
    /// </summary>
    private LayoutSizes[] _sizes = new LayoutSizes[8];
    private float[] _offsets = new float[8];
    private float[] _lengths = new float[8];

    public float Spacing { get; set => LayoutInput.Set(this, ref field, value); }

    public bool ChildControlWidth { get; set => LayoutInput.Set(this, ref field, value); } = true;

    public bool ChildControlHeight { get; set => LayoutInput.Set(this, ref field, value); } = true;

    public bool ChildForceExpandWidth { get; set => LayoutInput.Set(this, ref field, value); }

    public bool ChildForceExpandHeight { get; set => LayoutInput.Set(this, ref field, value); }

    internal override void AddToFingerprint(ref HashCode hash)
    {
        base.AddToFingerprint(ref hash);
        hash.Add(Spacing);
        hash.Add(ChildControlWidth);
        hash.Add(ChildControlHeight);
        hash.Add(ChildForceExpandWidth);
        hash.Add(ChildForceExpandHeight);
    }

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    internal override LayoutSizes CalculateSizes(RectTransform node, int axis)
    {
        CollectChildren(node);
        var count = Fill(axis);
        var padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        var span = _sizes.AsSpan(0, count);
        // Along the line the children and gaps add up; across it the largest child decides and
        // Spacing plays no part.
        return axis == MainAxis
            ? LinearLayoutMath.SumAlong(span, Spacing, padding, ForceExpand(axis))
            : LinearLayoutMath.MaxAcross(span, padding, ForceExpand(axis));
    }

    internal override void SetChildren(RectTransform node, int axis, float size)
    {
        CollectChildren(node);
        var count = Fill(axis);
        var children = Children;
        var inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        var start = axis == 0 ? Padding.Left : Padding.Top;
        var alignment = axis == 0 ? ChildAlignment.HorizontalFraction() : ChildAlignment.VerticalFractionFromTop();
        if (axis == MainAxis)
        {
            // With 310 inside the padding, spacing 10 and two children preferring 100 each under
            // force expand, the spare 100 is split evenly: lengths 150, offsets 0 and 160, then
            // shifted by the leading padding.
            LinearLayoutMath.Along(inner, Spacing, _sizes.AsSpan(0, count), ForceExpand(axis), alignment, _offsets.AsSpan(0, count), _lengths.AsSpan(0, count));
            for (var i = 0; i < count; i++)
            {
                SetChildAlongAxis(children[i], axis, start + _offsets[i], _lengths[i]);
            }

            return;
        }

        for (var i = 0; i < count; i++)
        {
            // Without a flexible share the child gets the inner size clamped between its minimum
            // and preferred sizes, then is aligned in what remains.
            var (offset, length) = LinearLayoutMath.Across(inner, _sizes[i], ForceExpand(axis), alignment);
            SetChildAlongAxis(children[i], axis, start + offset, length);
        }
    }

    /// <summary>
    /// Needs CollectChildren to have run for this node, as it reads the current child list; index i
    /// then means the same child in the list and in the buffers.
    /// </summary>
    private int Fill(int axis)
    {
        var children = Children;
        var count = children.Count;
        if (_sizes.Length < count)
        {
            // At least doubles, so nine children after eight give 16. Old contents can be dropped
            // because the loop below rewrites the sizes.
            var capacity = Math.Max(count, _sizes.Length * 2);
            _sizes = new LayoutSizes[capacity];
            _offsets = new float[capacity];
            _lengths = new float[capacity];
        }

        var controls = axis == 0 ? ChildControlWidth : ChildControlHeight;
        for (var i = 0; i < count; i++)
        {
            var child = children[i];
            // A child whose size the group does not control keeps the size it has.
            _sizes[i] = controls ? (axis == 0 ? child.LayoutWidth : child.LayoutHeight) : LayoutSizes.Fixed(Along(child.SizeDelta, axis));
        }

        return count;
    }

    /// <summary>
    /// When true, LinearLayoutMath raises each child's flexible share to at least 1.
    /// </summary>
    private bool ForceExpand(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
}
