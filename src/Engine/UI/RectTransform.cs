using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;

namespace Cafe.Engine.UI;

/// <summary>
/// The rectangle of a UI node, as a component beside the scene object's transform: the transform keeps the tree
/// (parent, children, sibling order, activation) and the scale, this component adds where the node sits in its
/// parent's rectangle. The UI root resolves the rectangles of a whole canvas at once, before drawing and on demand.
/// </summary>
/// <remarks>
/// Positions are in UI units, y up. <see cref="Rect"/> is in the node's own space, whose origin is its pivot;
/// world space is the screen in pixels (origin bottom left) for every canvas drawn over the screen.
/// </remarks>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set => LayoutInput.Set(this, ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => LayoutInput.Set(this, ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle that sits at its position and about which it scales, as a fraction of its size.</summary>
    public Vector2 Pivot { get; set => LayoutInput.Set(this, ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from the point the anchors give it in the parent.</summary>
    public Vector2 AnchoredPosition { get; set => LayoutInput.Set(this, ref field, value); }

    /// <summary>How much bigger the rectangle is than the region its anchors span.</summary>
    public Vector2 SizeDelta { get; set => LayoutInput.Set(this, ref field, value); } = new(100f, 100f);

    /// <summary>The transform's scale in the UI plane; tweens that scale the transform scale the node.</summary>
    public Vector2 LocalScale
    {
        get
        {
            var scale = Transform.LocalScale;
            return new Vector2(scale.X, scale.Y);
        }

        set => Transform.LocalScale = new Vector3(value.X, value.Y, Transform.LocalScale.Z);
    }

    /// <summary>The rectangle in the node's own space (origin at the pivot), as last resolved.</summary>
    public UIRect Rect { get; internal set; }

    /// <summary>Where the pivot is on the screen, in pixels, as last resolved.</summary>
    public Vector2 WorldPivot { get; internal set; }

    /// <summary>Pixels per UI unit along each axis: the canvas's scale factor times every scale down to this node.</summary>
    public Vector2 WorldScale { get; internal set; } = Vector2.One;

    /// <summary>The rectangle on the screen, in pixels.</summary>
    public UIRect WorldRect
    {
        get
        {
            var a = LocalToWorld(Rect.Min);
            var b = LocalToWorld(Rect.Max);
            return UIRect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>The rect transform of the parent object, or null at the top of a UI tree.</summary>
    public RectTransform? Parent => Transform.Parent?.SceneObject.GetComponent<RectTransform>();

    public int ChildCount => Transform.ChildCount;

    /// <summary>The child's rect transform, or null for a child that is not a UI node.</summary>
    public RectTransform? GetChild(int index) => Transform.GetChild(index).SceneObject.GetComponent<RectTransform>();

    public void SetAsFirstSibling() => Transform.SetAsFirstSibling();

    public void SetAsLastSibling() => Transform.SetAsLastSibling();

    public void SetSiblingIndex(int index) => Transform.SetSiblingIndex(index);

    public int GetSiblingIndex() => Transform.GetSiblingIndex();

    public Vector2 LocalToWorld(Vector2 local) => WorldPivot + (local * WorldScale);

    public Vector2 WorldToLocal(Vector2 world) => (world - WorldPivot) / SafeScale(WorldScale);

    /// <summary>A screen point (pixels, bottom left) in this node's space; the same as world for screen canvases.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) => WorldToLocal(screen);

    public Vector2 LocalToScreen(Vector2 local) => LocalToWorld(local);

    public bool ContainsScreenPoint(Vector2 screen) => Rect.Contains(ScreenToLocal(screen));

    /// <summary>Gives the rectangle a size along one axis without moving its anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = Parent?.Rect.Size ?? Vector2.Zero;
        var delta = SizeDelta;
        if (axis == 0)
        {
            delta.X = size - ((AnchorMax.X - AnchorMin.X) * parentSize.X);
        }
        else
        {
            delta.Y = size - ((AnchorMax.Y - AnchorMin.Y) * parentSize.Y);
        }

        SizeDelta = delta;
    }

    /// <summary>Puts anchors, pivot and offsets in one call, the usual way of building a node in code.</summary>
    public RectTransform Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        Pivot = pivot;
        AnchoredPosition = anchoredPosition;
        SizeDelta = sizeDelta;
        return this;
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public RectTransform Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f) =>
        Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f), new Vector2(-(left + right), -(bottom + top)));

    /// <summary>The rect transform of the object, added when it has none yet.</summary>
    public static RectTransform Require(SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        return sceneObject.GetOrAddComponent<RectTransform>();
    }

    // The UI components of this node, kept here so that a pass over thousands of nodes does not search for them.
    internal Graphic? Graphic { get; set; }

    internal LayoutGroup? LayoutGroup { get; set; }

    internal LayoutElement? LayoutElement { get; set; }

    internal ContentSizeFitter? Fitter { get; set; }

    internal CanvasGroup? Group { get; set; }

    internal Canvas? Canvas { get; set; }

    internal RectClip? Clip { get; set; }

    // Results of the last pass.
    internal LayoutSizes LayoutWidth { get; set; }

    internal LayoutSizes LayoutHeight { get; set; }

    internal Vector2 ResolvedSize { get; set; }

    public float EffectiveAlpha { get; internal set; } = 1f;

    public bool EffectiveBlocksRaycasts { get; internal set; } = true;

    public bool EffectiveInteractable { get; internal set; } = true;

    private static Vector2 SafeScale(Vector2 scale) => new(scale.X == 0f ? 1e-6f : scale.X, scale.Y == 0f ? 1e-6f : scale.Y);
}
