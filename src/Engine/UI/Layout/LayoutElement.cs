namespace Cafe.Engine.UI.Layout;

/// <summary>Sizes a node states for the layout of its parent, over what its graphic or its own layout would ask; a negative value leaves that size alone.</summary>
public sealed class LayoutElement : UIComponent
{
    public float MinWidth { get; set => LayoutInput.Set(this, ref field, value); } = -1f;

    public float MinHeight { get; set => LayoutInput.Set(this, ref field, value); } = -1f;

    public float PreferredWidth { get; set => LayoutInput.Set(this, ref field, value); } = -1f;

    public float PreferredHeight { get; set => LayoutInput.Set(this, ref field, value); } = -1f;

    public float FlexibleWidth { get; set => LayoutInput.Set(this, ref field, value); } = -1f;

    public float FlexibleHeight { get; set => LayoutInput.Set(this, ref field, value); } = -1f;

    /// <summary>Left out of its parent's layout altogether, placed by its own anchors.</summary>
    public bool IgnoreLayout { get; set => LayoutInput.Set(this, ref field, value); }

    internal override void AddToFingerprint(ref HashCode hash)
    {
        hash.Add(MinWidth);
        hash.Add(MinHeight);
        hash.Add(PreferredWidth);
        hash.Add(PreferredHeight);
        hash.Add(FlexibleWidth);
        hash.Add(FlexibleHeight);
        hash.Add(IgnoreLayout);
    }

    internal LayoutSizes Apply(int axis, LayoutSizes sizes)
    {
        var min = axis == 0 ? MinWidth : MinHeight;
        var preferred = axis == 0 ? PreferredWidth : PreferredHeight;
        var flexible = axis == 0 ? FlexibleWidth : FlexibleHeight;
        return new LayoutSizes(
            min >= 0f ? min : sizes.Min,
            preferred >= 0f ? preferred : sizes.Preferred,
            flexible >= 0f ? flexible : sizes.Flexible);
    }

    private protected override void Attach(RectTransform rect) => rect.LayoutElement = this;

    private protected override void Detach(RectTransform rect)
    {
        if (rect.LayoutElement == this)
        {
            rect.LayoutElement = null;
        }
    }
}
