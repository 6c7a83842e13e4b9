using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Sprites;

namespace Cafe.Engine.UI.Graphics;

/// <summary>A sprite (or, without one, a flat colour) over the node's rectangle, tinted by <see cref="Graphic.Color"/>.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set => LayoutInput.Set(this, ref field, value); }

    public ImageType Type { get; set => LayoutInput.Set(this, ref field, value); }

    public FillMethod FillMethod { get; set => LayoutInput.Set(this, ref field, value); }

    /// <summary>For a horizontal fill, 0 fills from the left and 1 from the right; for a vertical fill, 0 from the bottom and 1 from the top.</summary>
    public int FillOrigin { get; set => LayoutInput.Set(this, ref field, value); }

    public float FillAmount
    {
        get => _fillAmount;
        set => LayoutInput.Set(this, ref _fillAmount, Math.Clamp(value, 0f, 1f));
    }

    public UIMaterial Material { get; set; }

    /// <summary>The sprite's own size in pixels, which layouts take as the preferred size.</summary>
    internal override void AddToFingerprint(ref HashCode hash)
    {
        base.AddToFingerprint(ref hash);
        hash.Add(Sprite is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Sprite));
        hash.Add(Type);
        hash.Add(FillMethod);
        hash.Add(FillOrigin);
        hash.Add(FillAmount);
    }

    internal override LayoutSizes GetLayoutSizes(int axis, UILayoutContext context)
    {
        if (Sprite is null)
        {
            return default;
        }

        var size = axis == 0 ? Sprite.Width : Sprite.Height;
        return new LayoutSizes(0f, size, 0f);
    }

    /// <summary>The part of the node's rectangle (in its own space) that a fill shows.</summary>
    public UIRect FilledRect(UIRect rect)
    {
        if (Type != ImageType.Filled)
        {
            return rect;
        }

        if (FillMethod == FillMethod.Horizontal)
        {
            var width = rect.Width * _fillAmount;
            return FillOrigin == 1 ? rect with { X = rect.XMax - width, Width = width } : rect with { Width = width };
        }

        var height = rect.Height * _fillAmount;
        return FillOrigin == 1 ? rect with { Y = rect.YMax - height, Height = height } : rect with { Height = height };
    }
}
