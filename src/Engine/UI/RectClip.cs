namespace Cafe.Engine.UI;

/// <summary>Clips the node's children to its rectangle, for drawing and for hits: what is scrolled out of a view cannot be tapped.</summary>
public sealed class RectClip : UIComponent
{
    private protected override void Attach(RectTransform rect) => rect.Clip = this;

    private protected override void Detach(RectTransform rect)
    {
        if (rect.Clip == this)
        {
            rect.Clip = null;
        }
    }
}
