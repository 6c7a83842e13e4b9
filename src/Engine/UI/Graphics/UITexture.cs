namespace Cafe.Engine.UI.Graphics;

/// <summary>A picture made of pixels here (the sprite atlas), which the backend uploads again whenever <see cref="Version"/> changes.</summary>
public sealed class UITexture
{
    public UITexture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA, 8 bits a channel, rows from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>Changed by whoever writes <see cref="Pixels"/>, so that the backend uploads them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
