namespace Cafe.Engine.UI.Layout;

/// <summary>Sizes its node to what the node's content asks for (its layout group or its text), along the axes chosen.</summary>
public sealed class ContentSizeFitter : UIComponent
{
    public FitMode HorizontalFit { get; set => LayoutInput.Set(this, ref field, value); }

    public FitMode VerticalFit { get; set => LayoutInput.Set(this, ref field, value); }

    internal override void AddToFingerprint(ref HashCode hash)
    {
        hash.Add(HorizontalFit);
        hash.Add(VerticalFit);
    }

    internal FitMode Fit(int axis) => axis == 0 ? HorizontalFit : VerticalFit;

    private protected override void Attach(RectTransform rect) => rect.Fitter = this;

    private protected override void Detach(RectTransform rect)
    {
        if (rect.Fitter == this)
        {
            rect.Fitter = null;
        }
    }
}
