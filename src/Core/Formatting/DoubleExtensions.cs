using System.Globalization;

namespace Cafe.Core.Formatting;

public static class DoubleExtensions
{
    private static readonly NumberFormatInfo _nfi = SpaceGrouping.Create();

    /// <summary>The value with the format in the culture of the device's language (the player's culture when none is given).</summary>
    public static string ToDotSeparated(this double value, string format, CultureInfo? deviceLanguageCulture = null) =>
        value.ToString(format, deviceLanguageCulture ?? CultureInfo.CurrentCulture);

    public static string ToSpaceSeparated(this double value, string format) => value.ToString(format, _nfi);

    /// <summary>
    /// The specific culture of the language whose English name is given (Spanish gives Spain's Spanish);
    /// the current culture when no culture has that name.
    /// </summary>
    public static CultureInfo GetCurrentCultureInfo(string deviceLanguageEnglishName)
    {
        ArgumentNullException.ThrowIfNull(deviceLanguageEnglishName);
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.NeutralCultures | CultureTypes.SpecificCultures))
        {
            if (string.Equals(culture.EnglishName, deviceLanguageEnglishName, StringComparison.Ordinal)
                && !string.IsNullOrEmpty(culture.TwoLetterISOLanguageName))
            {
                return CultureInfo.CreateSpecificCulture(culture.TwoLetterISOLanguageName);
            }
        }

        return CultureInfo.CurrentCulture;
    }
}
