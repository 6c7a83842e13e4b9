using System.Numerics;
using Cafe.Engine.Raylib.Fonts;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Cafe.Engine.Raylib.UI;

/// <summary>
/// Draws text glyph by glyph at whole pixels with the face baked at the drawn size, which keeps small text
/// sharp, and allocates nothing (the string overloads would copy every label to native memory each frame).
/// </summary>
public sealed class GlyphWriter
{
    private readonly FontLibrary _fonts;
    private readonly RaylibTextMeasurer _measurer;

    public GlyphWriter(FontLibrary fonts, RaylibTextMeasurer measurer)
    {
        _fonts = fonts ?? throw new ArgumentNullException(nameof(fonts));
        _measurer = measurer ?? throw new ArgumentNullException(nameof(measurer));
    }

    /// <summary>Draws the text with its top-left corner at the point (raylib's coordinates, y down) and returns the pen's end.</summary>
    public float Draw(ReadOnlySpan<char> text, FontStyle face, int pixelSize, Vector2 topLeft, RlColor color)
    {
        var font = _fonts.Get(face, pixelSize);
        var x = MathF.Round(topLeft.X);
        var y = MathF.Round(topLeft.Y);
        for (var i = 0; i < text.Length; i++)
        {
            var codepoint = (int)text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                codepoint = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }

            if (codepoint != ' ' && SpaceAdvances.ShareOfSpace(codepoint) == 0f)
            {
                RL.DrawTextCodepoint(font, codepoint, new Vector2(MathF.Round(x), y), pixelSize, color);
            }

            x += _measurer.Advance(face, pixelSize, codepoint);
        }

        return x;
    }
}
