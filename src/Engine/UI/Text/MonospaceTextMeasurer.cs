namespace Cafe.Engine.UI.Text;

/// <summary>
/// Text as wide as a fixed advance per character, for runs without a window: layouts and wrapping come out the
/// same on every machine, and nothing needs a loaded font.
/// </summary>
public sealed class MonospaceTextMeasurer : ITextMeasurer
{
    /// <summary>A character's advance as a share of the font size; bold text is a little wider.</summary>
    public const float Advance = 0.55f;

    public const float BoldAdvance = 0.6f;

    public float Measure(ReadOnlySpan<char> text, UIFont font, FontStyle style, float size) =>
        text.Length * size * ((style & FontStyle.Bold) != 0 ? BoldAdvance : Advance);

    public float LineHeight(UIFont font, float size) => size * 1.2f;
}
