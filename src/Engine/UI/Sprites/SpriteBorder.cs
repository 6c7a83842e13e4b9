namespace Cafe.Engine.UI.Sprites;

/// <summary>The nine-slice insets of a sprite in pixels: the corners keep their size when the sprite stretches.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public bool IsZero => Left == 0f && Bottom == 0f && Right == 0f && Top == 0f;
}
