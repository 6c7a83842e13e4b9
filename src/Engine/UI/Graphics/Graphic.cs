using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Layout;

namespace Cafe.Engine.UI.Graphics;

/// <summary>Something a UI node draws. Only graphics can be hit by the pointer, and only while <see cref="RaycastTarget"/> is set.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set => LayoutInput.Set(this, ref field, value); } = true;

    /// <summary>A second colour multiplied in, owned by whatever shows a state on the graphic (a button's press), so that <see cref="Color"/> stays the designer's.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>What the graphic asks of a layout along an axis (0 horizontal, 1 vertical): by default nothing.</summary>
    internal virtual LayoutSizes GetLayoutSizes(int axis, UILayoutContext context) => default;

    internal override void AddToFingerprint(ref HashCode hash) => hash.Add(RaycastTarget);

    private protected override void Attach(RectTransform rect) => rect.Graphic = this;

    private protected override void Detach(RectTransform rect)
    {
        if (rect.Graphic == this)
        {
            rect.Graphic = null;
        }
    }
}
