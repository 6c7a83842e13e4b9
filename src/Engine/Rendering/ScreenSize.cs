namespace Cafe.Engine.Rendering;

/// <summary>A screen size that whoever owns the window (or a test) sets.</summary>
public sealed class ScreenSize : IScreenSize
{
    public ScreenSize(int width, int height) => Set(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public void Set(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Width = width;
        Height = height;
    }
}
