using System.Numerics;
using Cafe.Engine.UI;

namespace Cafe.UI.Common;

/// <summary>
/// Where a node sits in canvas coordinates: canvas units from the centre of its top-most canvas, the space the gains
/// fly in. A node's world rectangle is in screen pixels, which differ from canvas units whenever the canvas is scaled.
/// </summary>
public static class CanvasPoint
{
    public static Vector2 OfCentre(RectTransform node)
    {
        ArgumentNullException.ThrowIfNull(node);
        var root = node;
        for (var parent = node.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.SceneObject.GetComponent<RectTransform>() is { } rect)
            {
                root = rect;
            }
        }

        var screen = root.WorldRect;
        if (screen.IsEmpty)
        {
            return Vector2.Zero;
        }

        var size = root.Rect.Size;
        var point = node.WorldRect.Center;
        return new Vector2(
            ((point.X - screen.X) / screen.Width * size.X) - (size.X / 2f),
            ((point.Y - screen.Y) / screen.Height * size.Y) - (size.Y / 2f));
    }
}
