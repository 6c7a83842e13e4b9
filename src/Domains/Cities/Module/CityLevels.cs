using System.Globalization;
using System.Text.RegularExpressions;

namespace Cafe.Domains.Cities.Module;

/// <summary>A city's number is read from its id: the first run of digits right after an underscore that follows a letter run.</summary>
internal static partial class CityLevels
{
    [GeneratedRegex("[aA-zZ]+_(?<index>\\d+)", RegexOptions.CultureInvariant)]
    private static partial Regex LevelPattern();

    public static bool TryParse(string? cityId, out int level)
    {
        level = 0;
        if (string.IsNullOrEmpty(cityId))
        {
            return false;
        }

        var match = LevelPattern().Match(cityId);
        return match.Success && int.TryParse(match.Groups["index"].Value, NumberStyles.None, CultureInfo.InvariantCulture, out level);
    }

    public static int Parse(string? cityId) =>
        TryParse(cityId, out var level) ? level : throw new InvalidDataException("city id '" + cityId + "' has no level number");

    public static string ToCityCode(int level) => "C" + level.ToString("00", CultureInfo.InvariantCulture);
}
