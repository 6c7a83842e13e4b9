namespace Cafe.Engine.Device;

/// <summary>How far, in pixels, notches and rounded corners cut into each edge of the screen.</summary>
public readonly record struct ScreenInsets(int Left, int Top, int Right, int Bottom)
{
    public static ScreenInsets None => default;
}
