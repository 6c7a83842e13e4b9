/*
 * Converts text arrays from data into enum, int or float arrays of the same length and order; the
 * enum version tolerates null or unknown entries, while the number versions throw on the first
 * entry they cannot parse.
 */
using System.Globalization;

namespace Cafe.Core.Utilities;

/// <summary>Arrays of texts from data: numbers are read in the invariant culture, so data reads the same on every device.</summary>
public static class StringArrayExtensions
{
    public static TEnum[] ToEnum<TEnum>(this string?[] texts)
        where TEnum : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(texts);
        var values = new TEnum[texts.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            // A null or unmatched text becomes the enum's zero value.
            values[i] = texts[i].ToEnum(default(TEnum));
        }

        return values;
    }

    public static int[] ToIntegersArray(this string[] texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var values = new int[texts.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            // Accepts a sign and outer spaces but no separators: "-5" gives -5, "1,000" throws.
            values[i] = int.Parse(texts[i], NumberStyles.Integer, CultureInfo.InvariantCulture);
        }

        return values;
    }

    public static float[] ToFloatArray(this string[] texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var values = new float[texts.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            // The point is the decimal mark and exponents are allowed: "1.5e2" gives 150, "1,5"
            // throws.
            values[i] = float.Parse(texts[i], NumberStyles.Float, CultureInfo.InvariantCulture);
        }

        return values;
    }
}
