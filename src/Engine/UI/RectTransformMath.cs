using System.Numerics;

namespace Cafe.Engine.UI;

/// <summary>
/// The placement rule of a rect transform, apart from the scene objects so that it can be checked
/// against known rectangles. Rectangles are in the parent's local space, whose origin is the parent's pivot.
/// </summary>
public static class RectTransformMath
{
    /// <summary>
    /// The child's rectangle in the parent's space: the anchors pick a region of the parent, the size delta
    /// grows it, and the anchored position moves the pivot away from the pivot's point in that region.
    /// </summary>
    public static UIRect Resolve(UIRect parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var regionMin = parent.Min + (anchorMin * parent.Size);
        var regionMax = parent.Min + (anchorMax * parent.Size);
        var size = regionMax - regionMin + sizeDelta;
        var pivotPoint = Vector2.Lerp(regionMin, regionMax, pivot) + anchoredPosition;
        var min = pivotPoint - (size * pivot);
        return new UIRect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>The size delta that gives the rectangle <paramref name="size"/> along its anchors' region.</summary>
    public static Vector2 SizeDeltaFor(Vector2 parentSize, Vector2 anchorMin, Vector2 anchorMax, Vector2 size) =>
        size - ((anchorMax - anchorMin) * parentSize);
}
