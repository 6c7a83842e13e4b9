using System.Numerics;
using System.Text;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Cafe.Engine.Raylib.Fonts;

/// <summary>
/// Hands text to raylib as null-terminated UTF-8 through one reused buffer; raylib-cs's string
/// overloads would allocate a fresh native copy for every label of every frame.
/// </summary>
public sealed class Utf8TextBuffer
{
    private byte[] _bytes = new byte[256];

    public unsafe void Draw(Font font, string text, Vector2 topLeft, float size, float spacing, RlColor color)
    {
        Fill(text);
        fixed (byte* bytes = _bytes)
        {
            RL.DrawTextEx(font, (sbyte*)bytes, topLeft, size, spacing, color);
        }
    }

    public unsafe Vector2 Measure(Font font, string text, float size, float spacing)
    {
        Fill(text);
        fixed (byte* bytes = _bytes)
        {
            return RL.MeasureTextEx(font, (sbyte*)bytes, size, spacing);
        }
    }

    private void Fill(string text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (needed > _bytes.Length)
        {
            _bytes = new byte[Math.Max(needed, _bytes.Length * 2)];
        }

        var written = Encoding.UTF8.GetBytes(text, _bytes);
        _bytes[written] = 0;
    }
}
