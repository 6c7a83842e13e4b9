/*
 * Tests an element against a viewport one axis at a time. Both checks take the pivot's position
 * from the viewport's centre, add or subtract the element's extent on each side of that pivot, and
 * compare the result with half the viewport's size. The mode picks which edge is compared, and the
 * info struct reports the side that failed and the pivot's distance to both borders.
 */
using System.Numerics;
using Cafe.Engine.UI;

namespace Cafe.UI.Layout;

/// <summary>Whether an element lies inside a viewport, along one axis, by one of three rules.</summary>
public static class UIRectUtils
{
    public enum CheckMode
    {
        FullyInside = 0,
        PivotInside = 1,
        PartiallyInside = 2,
    }

    public struct InsideViewportHorizontalInfo
    {
        public bool isOutsideFromLeft;
        public bool isOutsideFromRight;
        public float pivotDistanceFromLeftBorder;
        public float pivotDistanceFromRightBorder;
    }

    public struct InsideViewportVerticalInfo
    {
        public bool isOutsideFromTop;
        public bool isOutsideFromBottom;
        public float pivotDistanceFromTopBorder;
        public float pivotDistanceFromBottomBorder;
    }

    /// <summary>
    /// Example: a viewport 200 wide gives w = 100, and an element 40 wide with a centred pivot at p
    /// = 90 reaches 110. FullyInside reports it outside on the right; PivotInside (90) and
    /// PartiallyInside (near edge at 70) accept it. Touching a border exactly still counts as
    /// inside, and every field of info is overwritten.
    /// </summary>
    public static bool IsInsideViewportHorizontally(RectTransform element, RectTransform viewport, ref InsideViewportHorizontalInfo info, CheckMode mode)
    {
        var p = GetElementPosInViewport(element, viewport).X;
        var w = viewport.Rect.Width / 2f;
        var left = SizeLeftPivotSide(element);
        var right = SizeRightPivotSide(element);
        (info.isOutsideFromLeft, info.isOutsideFromRight) = mode switch
        {
            CheckMode.FullyInside => (p - left < -w, p + right > w),
            CheckMode.PivotInside => (p < -w, p > w),
            _ => (p + right < -w, p - left > w),
        };
        // Signed distances: one turns negative once the pivot has passed that border. With w = 100
        // and p = 120 they are 220 and -20.
        info.pivotDistanceFromLeftBorder = p + w;
        info.pivotDistanceFromRightBorder = w - p;
        return !info.isOutsideFromLeft && !info.isOutsideFromRight;
    }

    public static bool IsInsideViewportVertically(RectTransform element, RectTransform viewport, ref InsideViewportVerticalInfo info, CheckMode mode)
    {
        var p = GetElementPosInViewport(element, viewport).Y;
        var h = viewport.Rect.Height / 2f;
        var top = SizeTopPivotSide(element);
        var bottom = SizeBottomPivotSide(element);
        (info.isOutsideFromTop, info.isOutsideFromBottom) = mode switch
        {
            CheckMode.FullyInside => (p + top > h, p - bottom < -h),
            CheckMode.PivotInside => (p > h, p < -h),
            _ => (p - bottom > h, p + top < -h),
        };
        info.pivotDistanceFromTopBorder = h - p;
        info.pivotDistanceFromBottomBorder = p + h;
        return !info.isOutsideFromTop && !info.isOutsideFromBottom;
    }

    /// <summary>The element's pivot relative to the viewport's centre, in the viewport's units, as of the last layout.</summary>
    public static Vector2 GetElementPosInViewport(RectTransform element, RectTransform viewport)
    {
        ArgumentNullException.ThrowIfNull(element);
        ArgumentNullException.ThrowIfNull(viewport);
        var local = viewport.WorldToLocal(element.WorldPivot);
        var rect = viewport.Rect;
        // The rect's origin need not be its centre, so the centre is worked out: X = -50 with
        // width 200 gives 50.
        var centre = new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));
        return local - centre;
    }

    public static float SizeLeftPivotSide(RectTransform rect) => rect.Rect.Width * rect.Pivot.X;

    public static float SizeRightPivotSide(RectTransform rect) => rect.Rect.Width * (1f - rect.Pivot.X);

    /// <summary>
    /// Y grows upwards here, so the part above the pivot is 1 - Pivot.Y of the height; a pivot at
    /// 0.25 on a height of 40 leaves 30 above and 10 below.
    /// </summary>
    public static float SizeTopPivotSide(RectTransform rect) => rect.Rect.Height * (1f - rect.Pivot.Y);

    public static float SizeBottomPivotSide(RectTransform rect) => rect.Rect.Height * rect.Pivot.Y;
}
