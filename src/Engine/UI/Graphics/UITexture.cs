namespace Cafe.Engine.UI.Graphics;

/// <summary>
/// A picture the backend can draw: either pixels made here (the sprite atlas), uploaded again whenever
/// <see cref="Version"/> changes, or a target the backend renders into (a camera's render texture).
/// </summary>
public sealed class UITexture
{
    public UITexture(int width, int height, bool isRenderTarget = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        IsRenderTarget = isRenderTarget;
        Pixels = isRenderTarget ? Array.Empty<byte>() : new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsRenderTarget { get; }

    /// <summary>RGBA, 8 bits a channel, rows from the top; empty for render targets.</summary>
    public byte[] Pixels { get; }

    /// <summary>Changed by whoever writes <see cref="Pixels"/>, so that the backend uploads them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
