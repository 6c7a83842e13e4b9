/*
 * Supplies the fallback colours and the part classification that PortraitLayerUIModelsService uses
 * to turn a look into pictures. That service takes a tint from the look where it has one, and asks
 * here for skin, hair or cloth colours otherwise. Everything is a pure function of its argument
 * over fixed tables, so the same look is painted alike on each read.
 */
using Cafe.Engine.Rendering;

namespace Cafe.UI.Models.Employees;

/// <summary>The portraits' colours: skins and hair by the looks' colour codes, cloth by the clothes' picture name.</summary>
public static class PortraitPalette
{
    public static readonly Color Eyes = Color.FromHex("#2B1D14");
    public static readonly Color Mouth = Color.FromHex("#A24A3E");

    /// <summary>
    /// Cloth picks by position, so reordering or resizing this table recolours existing clothes.
    /// </summary>
    private static readonly Color[] Cloths =
    [
        Color.FromHex("#3F6FA8"), Color.FromHex("#C7782E"), Color.FromHex("#3F8F5A"), Color.FromHex("#8E4F9E"),
        Color.FromHex("#B0463C"), Color.FromHex("#2F7F86"), Color.FromHex("#D2A43A"), Color.FromHex("#5B6470"),
    ];

    /// <summary>
    /// Codes are case-sensitive and local to this method: "b" is a different colour in Hair. Null
    /// or an unlisted code gets the last colour.
    /// </summary>
    public static Color Skin(string? code) => code switch
    {
        "w" => Color.FromHex("#F6D7BE"),
        "y" => Color.FromHex("#EBC190"),
        "b" => Color.FromHex("#B27A52"),
        "k" => Color.FromHex("#6E4630"),
        _ => Color.FromHex("#E3B48C"),
    };

    public static Color Hair(string? code) => code switch
    {
        "k" => Color.FromHex("#241A14"),
        "b" => Color.FromHex("#6B4226"),
        "y" => Color.FromHex("#E0B44E"),
        "r" => Color.FromHex("#B5482A"),
        "w" => Color.FromHex("#D9D4CC"),
        "a" => Color.FromHex("#8C3B2B"),
        _ => Color.FromHex("#4A2F1D"),
    };

    /// <summary>The same clothes always get the same colour.</summary>
    public static Color Cloth(string? name)
    {
        var hash = 17;
        foreach (var c in name ?? string.Empty)
        {
            // Overflow wraps on purpose, so long names still hash. For "a": 17 * 31 + 97 = 624.
            hash = unchecked((hash * 31) + c);
        }

        // The unsigned cast keeps the index in range when the hash wrapped to a negative number.
        // 624 % 8 = 0 picks the first colour.
        return Cloths[(int)((uint)hash % (uint)Cloths.Length)];
    }

    /// <summary>Which part of a person a picture shows, by the beginning of its name.</summary>
    public static ePortraitPart PartOf(string sprite)
    {
        var name = sprite ?? string.Empty;
        if (name.StartsWith("extrachefhat", StringComparison.Ordinal) || name.StartsWith("extracap", StringComparison.Ordinal)
            || name.StartsWith("extrabeanie", StringComparison.Ordinal))
        {
            return ePortraitPart.HAT;
        }

        if (name.StartsWith("extraglasses", StringComparison.Ordinal) || name.StartsWith("extrasunglasses", StringComparison.Ordinal))
        {
            return ePortraitPart.GLASSES;
        }

        // Order matters: "eyebrows" also begins with "eye", so it must be tested first. BODY and
        // CLOTHES never come from here; the layer service sets them itself.
        return name switch
        {
            _ when name.StartsWith("eyebrows", StringComparison.Ordinal) => ePortraitPart.EYEBROWS,
            _ when name.StartsWith("eye", StringComparison.Ordinal) => ePortraitPart.EYES,
            _ when name.StartsWith("hair", StringComparison.Ordinal) => ePortraitPart.HAIR,
            _ when name.StartsWith("head", StringComparison.Ordinal) => ePortraitPart.HEAD,
            _ when name.StartsWith("nose", StringComparison.Ordinal) => ePortraitPart.NOSE,
            _ when name.StartsWith("mouth", StringComparison.Ordinal) => ePortraitPart.MOUTH,
            _ when name.StartsWith("facial", StringComparison.Ordinal) => ePortraitPart.FACIAL_HAIR,
            _ when name.StartsWith("backpack", StringComparison.Ordinal) => ePortraitPart.BACKPACK,
            _ => ePortraitPart.OTHER,
        };
    }
}
