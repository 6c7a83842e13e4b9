/*
 * Ties a name to a rectangle of a texture, checking at construction that the rectangle is not
 * empty and lies inside, and exposes the values through get-only properties.
 */
using Cafe.Engine.UI.Graphics;

namespace Cafe.Engine.UI.Sprites;

/// <summary>A named part of a texture. <see cref="Source"/> is in the texture's pixels, rows from the top, as images are stored.</summary>
public sealed class Sprite
{
    public Sprite(string name, UITexture texture, int x, int y, int width, int height, SpriteBorder border = default)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(texture);
        // Touching the far edges is allowed, so a sprite may fill its whole texture. The exception
        // names width whichever value failed; its message carries them all.
        if (x < 0 || y < 0 || width <= 0 || height <= 0 || x + width > texture.Width || y + height > texture.Height)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"Sprite '{name}' ({x}, {y}, {width}x{height}) does not lie inside its {texture.Width}x{texture.Height} texture.");
        }

        Name = name;
        Texture = texture;
        X = x;
        Y = y;
        Width = width;
        Height = height;
        Border = border;
    }

    public string Name { get; }

    public UITexture Texture { get; }

    public int X { get; }

    public int Y { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Left out of the constructor call, this is all zeros, so IsZero is true.
    /// </summary>
    public SpriteBorder Border { get; }
}
