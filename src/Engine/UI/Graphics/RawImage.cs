using Cafe.Engine.Rendering;

namespace Cafe.Engine.UI.Graphics;

/// <summary>
/// A texture shown through a rectangle of texture coordinates (0 to 1 across the texture, y up); a rectangle larger
/// than 1 repeats the texture, which is how patterns tile and backgrounds scroll.
/// </summary>
public sealed class RawImage : Graphic
{
    public UITexture? Texture { get; set; }

    /// <summary>What a camera renders, shown instead of <see cref="Texture"/> when set.</summary>
    public RenderTexture? RenderTexture { get; set; }

    public UIRect UVRect { get; set; } = new(0f, 0f, 1f, 1f);
}
