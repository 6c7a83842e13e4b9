using System.Globalization;

namespace Cafe.Engine.Device;

/// <summary>A rectangle of screen pixels, origin at the bottom left, y up.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Top => Y + Height;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"(x:{X}, y:{Y}, width:{Width}, height:{Height})");
}
