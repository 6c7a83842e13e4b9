namespace Cafe.Engine.Device;

/// <summary>
/// The screen's size, density and safe area, set by the backend when the window changes. A desktop window
/// has no notch, but insets can be set (by a setting or a test) so that the notch code paths run.
/// </summary>
public sealed class Screen : IScreen
{
    public Screen(int width, int height, float dpi)
    {
        SetSize(width, height);
        SetDpi(dpi);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float Dpi { get; private set; }

    public PixelRect FullRect => new(0, 0, Width, Height);

    public ScreenInsets SafeAreaInsets { get; private set; }

    public PixelRect SafeArea
    {
        get
        {
            // Insets wider than a shrunken window leave an empty safe area rather than a negative one.
            var left = Math.Min(SafeAreaInsets.Left, Width);
            var bottom = Math.Min(SafeAreaInsets.Bottom, Height);
            var width = Math.Max(0, Width - left - SafeAreaInsets.Right);
            var height = Math.Max(0, Height - bottom - SafeAreaInsets.Top);
            return new PixelRect(left, bottom, width, height);
        }
    }

    /// <summary>Sizes of 0 are allowed: a minimised window reports them.</summary>
    public void SetSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Width = width;
        Height = height;
    }

    public void SetDpi(float dpi)
    {
        if (!float.IsFinite(dpi) || dpi <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(dpi), dpi, "The screen density must be a positive number of dots per inch.");
        }

        Dpi = dpi;
    }

    public void SetSafeAreaInsets(ScreenInsets insets)
    {
        if (insets.Left < 0 || insets.Top < 0 || insets.Right < 0 || insets.Bottom < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(insets), insets, "Safe-area insets cannot be negative.");
        }

        SafeAreaInsets = insets;
    }
}
