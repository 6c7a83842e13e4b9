using Cafe.Engine.Raylib.Fonts;
using Cafe.Engine.UI.Text;
using FontStyle = Cafe.Engine.Raylib.Fonts.FontStyle;
using RL = Raylib_cs.Raylib;
using UIFontStyle = Cafe.Engine.UI.Text.FontStyle;

namespace Cafe.Engine.Raylib.UI;

/// <summary>
/// Measures text with the bundled faces, from each glyph's advance at the whole pixel size the text is baked at,
/// so that labels measure exactly what <see cref="GlyphWriter"/> draws at a scale of one. The family is the
/// bundled one whatever the label names: the game ships a single family.
/// </summary>
public sealed class RaylibTextMeasurer : ITextMeasurer
{
    /// <summary>Baseline to baseline, as a share of the size; the faces' ascent and descent come to about 1.16.</summary>
    public const float LineSpacing = 1.25f;

    private readonly FontLibrary _fonts;
    private readonly Dictionary<long, float> _advances = new();

    public RaylibTextMeasurer(FontLibrary fonts)
    {
        _fonts = fonts ?? throw new ArgumentNullException(nameof(fonts));
    }

    public float Measure(ReadOnlySpan<char> text, UIFont font, UIFontStyle style, float size)
    {
        var pixelSize = PixelSize(size);
        var face = Face(style);
        var total = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            var codepoint = (int)text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                codepoint = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }

            total += Advance(face, pixelSize, codepoint);
        }

        return total * (size / pixelSize);
    }

    public float LineHeight(UIFont font, float size) => size * LineSpacing;

    /// <summary>The width in pixels that one glyph moves the pen at a baked size.</summary>
    public float Advance(FontStyle face, int pixelSize, int codepoint)
    {
        var key = ((long)face << 40) | ((long)pixelSize << 24) | (uint)codepoint;
        if (_advances.TryGetValue(key, out var advance))
        {
            return advance;
        }

        var font = _fonts.Get(face, pixelSize);
        var glyph = RL.GetGlyphInfo(font, codepoint);
        advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : RL.GetGlyphAtlasRec(font, codepoint).Width;
        if (advance == 0f && SpaceAdvances.ShareOfSpace(codepoint) > 0f)
        {
            advance = SpaceAdvances.Resolve(codepoint, advance, RL.GetGlyphInfo(font, ' ').AdvanceX);
        }
        advance *= pixelSize / (float)font.BaseSize;
        _advances.Add(key, advance);
        return advance;
    }

    public static int PixelSize(float size) => Math.Clamp((int)MathF.Round(size), FontLibrary.MinPixelSize, FontLibrary.MaxPixelSize);

    public static FontStyle Face(UIFontStyle style) => style switch
    {
        UIFontStyle.Bold => FontStyle.Bold,
        UIFontStyle.Italic => FontStyle.Italic,
        UIFontStyle.BoldItalic => FontStyle.BoldItalic,
        _ => FontStyle.Regular,
    };
}
