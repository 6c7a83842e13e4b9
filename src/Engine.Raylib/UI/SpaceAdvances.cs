namespace Cafe.Engine.Raylib.UI;

/// <summary>
/// The widths of the space characters that come with no outline (the no-break spaces French puts before "!" and
/// inside « », the narrow one some cultures group digits with): the baked atlas holds them with no advance of their
/// own, so they take a share of the plain space's advance instead of closing up to nothing.
/// </summary>
public static class SpaceAdvances
{
    /// <summary>The plain space's share a space character is given; 0 for any other character.</summary>
    public static float ShareOfSpace(int codepoint) => codepoint switch
    {
        0x00A0 => 1f,    // no-break space: as wide as a space
        0x2007 => 1.75f, // figure space: about a digit
        0x2009 => 0.6f,  // thin space
        0x200A => 0.3f,  // hair space
        0x202F => 0.6f,  // narrow no-break space: a thin space that does not break
        _ => 0f,
    };

    /// <summary>The advance a glyph moves the pen: the atlas's own, or for a space character without one, its share of the space's.</summary>
    public static float Resolve(int codepoint, float atlasAdvance, float spaceAdvance) =>
        atlasAdvance == 0f && ShareOfSpace(codepoint) is > 0f and var share ? share * spaceAdvance : atlasAdvance;
}
