using System.Numerics;

namespace Cafe.Engine.UI.Layout;

/// <summary>
/// Places the children of its node. Children it places have their anchors set to its top-left corner and their
/// positions and sizes written by every pass, so those values of a placed child are the group's, not the designer's.
/// Children that are inactive or ignore layout are left alone.
/// </summary>
public abstract class LayoutGroup : UIComponent
{
    private readonly List<RectTransform> _children = new();

    public UIPadding Padding { get; set => LayoutInput.Set(this, ref field, value); }

    public TextAnchor ChildAlignment { get; set => LayoutInput.Set(this, ref field, value); } = TextAnchor.UpperLeft;

    protected IReadOnlyList<RectTransform> Children => _children;

    internal override void AddToFingerprint(ref HashCode hash)
    {
        hash.Add(Padding);
        hash.Add(ChildAlignment);
    }

    /// <summary>What the group asks of its own parent along the axis (0 horizontal, 1 vertical), from its children's sizes.</summary>
    internal abstract LayoutSizes CalculateSizes(RectTransform node, int axis);

    /// <summary>Places the children along the axis in a group of the given size.</summary>
    internal abstract void SetChildren(RectTransform node, int axis, float size);

    internal void CollectChildren(RectTransform node)
    {
        _children.Clear();
        var count = node.ChildCount;
        for (var i = 0; i < count; i++)
        {
            var child = node.GetChild(i);
            if (child is null || !child.SceneObject.ActiveSelf || (child.LayoutElement is { } element && element.Enabled && element.IgnoreLayout))
            {
                continue;
            }

            _children.Add(child);
        }
    }

    /// <summary>Puts a child at <paramref name="offset"/> from the group's top-left corner (measured right or down) with the given extent.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float offset, float size)
    {
        if (axis == 0)
        {
            child.AnchorMin = child.AnchorMin with { X = 0f };
            child.AnchorMax = child.AnchorMax with { X = 0f };
            child.AnchoredPosition = child.AnchoredPosition with { X = offset + (child.Pivot.X * size) };
            child.SizeDelta = child.SizeDelta with { X = size };
        }
        else
        {
            child.AnchorMin = child.AnchorMin with { Y = 1f };
            child.AnchorMax = child.AnchorMax with { Y = 1f };
            child.AnchoredPosition = child.AnchoredPosition with { Y = -(offset + ((1f - child.Pivot.Y) * size)) };
            child.SizeDelta = child.SizeDelta with { Y = size };
        }
    }

    protected static float Along(Vector2 value, int axis) => axis == 0 ? value.X : value.Y;

    private protected override void Attach(RectTransform rect) => rect.LayoutGroup = this;

    private protected override void Detach(RectTransform rect)
    {
        if (rect.LayoutGroup == this)
        {
            rect.LayoutGroup = null;
        }
    }
}
