/*
 * Assembles the tooltip's object tree under the root: a small outer object with the sorting
 * surface and the widget, a holder inside it, and a bubble whose label is stretched over the
 * holder. TooltipWidget later moves the outer object to the requested point, while it scales,
 * hides and shifts only the holder.
 */
using System.Numerics;
using Cafe.Engine.Input;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.UI.Views;

namespace Cafe.UI.Tooltips;

/// <summary>Builds the tooltip in code: a dark bubble with a line of text, drawn above everything on its own surface.</summary>
public static class TooltipView
{
    public static TooltipWidget Build(UIBuilder ui, SceneObject root, IInput? input, int order, float width)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(root);
        var tooltipObject = new SceneObject(root, "Tooltip");
        var rect = RectTransform.Require(tooltipObject).Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(10f, 10f));
        UIBuilder.Surface(tooltipObject, order);
        var holder = UIBuilder.Node(tooltipObject, "Holder").Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(width, 44f));
        // Raycasts are off, so the bubble does not catch a tap meant for a control under it.
        var bubble = ui.Panel(holder.SceneObject, "Bubble", UIPalette.Espresso, raycastTarget: false);
        bubble.RectTransform.Stretch();
        var label = UIBuilder.Label(bubble.SceneObject, "Text", string.Empty, 16f, Color.White);
        label.RectTransform.Stretch(10f, 0f, 10f, 0f);
        // The holder serves as visuals and as both background rects, so the width that Place
        // measures is the fixed one given here, however long the text is.
        var tooltip = new TooltipWidget(ui.Services, input)
        {
            UIRect = RectTransform.Require(root),
            _rect = rect,
            _visuals = holder.SceneObject,
            _label = label,
            _bgMaxSizeRect = holder,
            _bgRect = holder,
        };
        tooltipObject.AddComponent(tooltip);
        return tooltip;
    }
}
