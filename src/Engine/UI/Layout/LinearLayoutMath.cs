namespace Cafe.Engine.UI.Layout;

/// <summary>
/// The arithmetic of a row or column of children, on plain numbers: offsets are measured from the start of the
/// inner area (left for rows, top for columns) and sizes are the children's extents along the axis.
/// </summary>
public static class LinearLayoutMath
{
    /// <summary>Sizes and offsets along the axis in which the children follow one another.</summary>
    public static void Along(
        float innerSize,
        float spacing,
        ReadOnlySpan<LayoutSizes> children,
        bool forceExpand,
        float alignment,
        Span<float> offsets,
        Span<float> sizes)
    {
        var count = children.Length;
        if (count == 0)
        {
            return;
        }

        var gaps = spacing * (count - 1);
        float totalMin = gaps, totalPreferred = gaps, totalFlexible = 0f;
        for (var i = 0; i < count; i++)
        {
            totalMin += children[i].Min;
            totalPreferred += MathF.Max(children[i].Min, children[i].Preferred);
            totalFlexible += Flexible(children[i], forceExpand);
        }

        if (innerSize < totalPreferred)
        {
            // Short of room: every child gives up the same fraction of the way from preferred down to min.
            var span = totalPreferred - totalMin;
            var t = span > 0f ? Math.Clamp((innerSize - totalMin) / span, 0f, 1f) : 0f;
            for (var i = 0; i < count; i++)
            {
                var preferred = MathF.Max(children[i].Min, children[i].Preferred);
                sizes[i] = children[i].Min + ((preferred - children[i].Min) * t);
            }
        }
        else
        {
            var extra = innerSize - totalPreferred;
            for (var i = 0; i < count; i++)
            {
                var preferred = MathF.Max(children[i].Min, children[i].Preferred);
                sizes[i] = totalFlexible > 0f ? preferred + (extra * Flexible(children[i], forceExpand) / totalFlexible) : preferred;
            }
        }

        var used = gaps;
        for (var i = 0; i < count; i++)
        {
            used += sizes[i];
        }

        var position = MathF.Max(0f, innerSize - used) * alignment;
        for (var i = 0; i < count; i++)
        {
            offsets[i] = position;
            position += sizes[i] + spacing;
        }
    }

    /// <summary>Size and offset of one child across the axis: each child is placed on its own.</summary>
    public static (float Offset, float Size) Across(float innerSize, LayoutSizes child, bool forceExpand, float alignment)
    {
        var preferred = MathF.Max(child.Min, child.Preferred);
        var size = Flexible(child, forceExpand) > 0f ? MathF.Max(child.Min, innerSize) : Math.Clamp(innerSize, child.Min, preferred);
        return ((innerSize - size) * alignment, size);
    }

    /// <summary>The group's own needs along its axis: padding, the children and the gaps between them.</summary>
    public static LayoutSizes SumAlong(ReadOnlySpan<LayoutSizes> children, float spacing, float padding, bool forceExpand)
    {
        var gaps = children.Length > 1 ? spacing * (children.Length - 1) : 0f;
        float min = padding + gaps, preferred = padding + gaps, flexible = 0f;
        for (var i = 0; i < children.Length; i++)
        {
            min += children[i].Min;
            preferred += MathF.Max(children[i].Min, children[i].Preferred);
            flexible += Flexible(children[i], forceExpand);
        }

        return new LayoutSizes(min, preferred, flexible);
    }

    /// <summary>The group's own needs across its axis: the largest child plus padding.</summary>
    public static LayoutSizes MaxAcross(ReadOnlySpan<LayoutSizes> children, float padding, bool forceExpand)
    {
        float min = 0f, preferred = 0f, flexible = 0f;
        for (var i = 0; i < children.Length; i++)
        {
            min = MathF.Max(min, children[i].Min);
            preferred = MathF.Max(preferred, MathF.Max(children[i].Min, children[i].Preferred));
            flexible = MathF.Max(flexible, Flexible(children[i], forceExpand));
        }

        return new LayoutSizes(min + padding, preferred + padding, flexible);
    }

    private static float Flexible(LayoutSizes child, bool forceExpand) => forceExpand ? MathF.Max(child.Flexible, 1f) : child.Flexible;
}
