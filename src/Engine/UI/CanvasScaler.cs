using System.Numerics;

namespace Cafe.Engine.UI;

/// <summary>Chooses how many pixels a UI unit takes on the canvas it sits on.</summary>
public sealed class CanvasScaler : UIComponent
{
    public const float PointsPerInch = 96f;

    public UIScaleMode ScaleMode { get; set => LayoutInput.Set(this, ref field, value); } = UIScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceResolution { get; set => LayoutInput.Set(this, ref field, value); } = new(800f, 600f);

    /// <summary>0 follows the screen's width, 1 its height; between, a blend in log space so that halving either halves the scale alike.</summary>
    public float MatchWidthOrHeight { get; set => LayoutInput.Set(this, ref field, value); }

    /// <summary>The scale of <see cref="UIScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get; set => LayoutInput.Set(this, ref field, value); } = 1f;

    internal override void AddToFingerprint(ref HashCode hash)
    {
        hash.Add(ScaleMode);
        hash.Add(ReferenceResolution);
        hash.Add(MatchWidthOrHeight);
        hash.Add(ScaleFactor);
    }

    public float ComputeScaleFactor(Vector2 screenSize, float dpi)
    {
        switch (ScaleMode)
        {
            case UIScaleMode.ScaleWithScreenSize:
                if (ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f || screenSize.X <= 0f || screenSize.Y <= 0f)
                {
                    return 1f;
                }

                var byWidth = MathF.Log2(screenSize.X / ReferenceResolution.X);
                var byHeight = MathF.Log2(screenSize.Y / ReferenceResolution.Y);
                var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
                return MathF.Pow(2f, byWidth + ((byHeight - byWidth) * match));
            case UIScaleMode.ConstantPhysicalSize:
                return dpi > 0f ? dpi / PointsPerInch : 1f;
            default:
                return ScaleFactor > 0f ? ScaleFactor : 1f;
        }
    }
}
