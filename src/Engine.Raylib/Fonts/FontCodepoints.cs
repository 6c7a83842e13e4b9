namespace Cafe.Engine.Raylib.Fonts;

/// <summary>
/// The characters baked into every font atlas: what culture-formatted numbers, prices and player
/// names in Latin scripts need, and the letters, quotes and dashes of the
/// English, Spanish, French and German texts (accents, ß, ñ, ç, œ, « », „ “). Anything outside is drawn as raylib's fallback glyph.
/// </summary>
public static class FontCodepoints
{
    public static int[] Build()
    {
        var codepoints = new List<int>(512);
        AddRange(codepoints, 0x20, 0x7E);   // ASCII
        AddRange(codepoints, 0xA0, 0xFF);   // Latin-1 supplement: U+00A0 no-break space, £ ¥ and the accented letters
        AddRange(codepoints, 0x100, 0x17F); // Latin Extended-A
        codepoints.Add(0x2007); // figure space
        AddRange(codepoints, 0x2009, 0x200A); // thin and hair spaces
        AddRange(codepoints, 0x2013, 0x2014); // en and em dashes
        AddRange(codepoints, 0x2018, 0x201E); // curly quotes: ‘ ’ ‚ “ ” „ (’ is also the group separator of some cultures)
        codepoints.Add(0x2026); // ellipsis, for shortened texts
        AddRange(codepoints, 0x2039, 0x203A); // single guillemets
        codepoints.Add(0x202F); // narrow no-break space: the group separator of several cultures
        AddRange(codepoints, 0x20A0, 0x20BF); // currency signs: € ₹ ₽ ₺ ₩ and the rest of the block the faces draw
        codepoints.Add(0x2212); // minus sign: the negative sign of some cultures
        return codepoints.ToArray();
    }

    private static void AddRange(List<int> codepoints, int first, int last)
    {
        for (var c = first; c <= last; c++)
        {
            codepoints.Add(c);
        }
    }
}
