using System.Numerics;
using Cafe.Engine.UI.Clipping;

namespace Cafe.Engine.UI;

/// <summary>
/// A drawing surface: the top of a UI tree, or a node inside one that overrides the sorting of its parents to be
/// drawn in its own place. Surfaces are drawn by sorting layer, then sort order, then order in the hierarchy.
/// A surface that is not enabled draws nothing of its subtree.
/// </summary>
public sealed class Canvas : UIComponent
{
    private readonly List<UIDrawItem> _items = new();

    public bool OverrideSorting { get; set => LayoutInput.Set(this, ref field, value); }

    public string SortingLayerName { get; set => LayoutInput.Set(this, ref field, value); } = SortingLayers.Default;

    public int SortingOrder { get; set => LayoutInput.Set(this, ref field, value); }

    internal override void AddToFingerprint(ref HashCode hash)
    {
        hash.Add(OverrideSorting);
        hash.Add(SortingLayerName);
        hash.Add(SortingOrder);
    }

    /// <summary>UI units to pixels, set from the canvas scaler by the last pass (1 without one).</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    /// <summary>Whether this surface is drawn on its own (the top of a tree, or overriding its parents).</summary>
    public bool IsSorted => OverrideSorting || IsRoot;

    /// <summary>True for a canvas with no canvas above it.</summary>
    public bool IsRoot
    {
        get
        {
            for (var parent = RectTransform.Parent; parent is not null; parent = parent.Parent)
            {
                if (parent.Canvas is not null)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>What the last pass put on this surface, in drawing order.</summary>
    public IReadOnlyList<UIDrawItem> DrawItems => _items;

    internal List<UIDrawItem> MutableItems => _items;

    /// <summary>The subtrees that hold graphics taking hits, as of the last pass; hit tests walk only these.</summary>
    internal List<UIHitNode> HitNodes { get; } = new();

    internal int SortingLayerIndex { get; set; }

    internal int HierarchyOrder { get; set; }

    internal ScissorStack Scissors { get; } = new();

    internal Vector2 ScreenSize { get; set; }

    private protected override void Attach(RectTransform rect) => rect.Canvas = this;

    private protected override void Detach(RectTransform rect)
    {
        if (rect.Canvas == this)
        {
            rect.Canvas = null;
        }
    }
}
