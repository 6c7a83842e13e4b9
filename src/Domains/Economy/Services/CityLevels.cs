/*
 * Reads a level out of a city id by trying each underscore in turn until one is directly followed
 * by ASCII digits.
 */
using System.Globalization;

namespace Cafe.Domains.Economy.Services;

internal static class CityLevels
{
    /// <summary>The first number that follows an underscore: "CAFE_01" is level 1, "A_1_B_2" level 1; 0 when there is none.</summary>
    public static int FromId(string? cityId)
    {
        if (string.IsNullOrEmpty(cityId))
        {
            return 0;
        }

        // An underscore without digits after it is skipped, so "CAFE_X_12" gives 12; one at the
        // very end stops the search.
        for (var i = cityId.IndexOf('_'); i >= 0 && i < cityId.Length - 1; i = cityId.IndexOf('_', i + 1))
        {
            var end = i + 1;
            while (end < cityId.Length && char.IsAsciiDigit(cityId[end]))
            {
                end++;
            }

            if (end > i + 1)
            {
                var digits = cityId.AsSpan(i + 1, end - i - 1);
                // Only digits reach the parse, so it fails only on overflow, and such a number
                // counts as int.MaxValue.
                return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var level) ? level : int.MaxValue;
            }
        }

        return 0;
    }
}
