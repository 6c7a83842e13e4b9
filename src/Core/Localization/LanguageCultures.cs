using System.Globalization;

namespace Cafe.Core.Localization;

/// <summary>The culture that numbers, prices and times take when the player picks a language of the text tables.</summary>
public static class LanguageCultures
{
    /// <summary>The main culture of each language the game ships texts in.</summary>
    public static CultureInfo For(LANGUAGE_CODE language) => language switch
    {
        LANGUAGE_CODE.ES => CultureInfo.GetCultureInfo("es-ES"),
        LANGUAGE_CODE.FR => CultureInfo.GetCultureInfo("fr-FR"),
        LANGUAGE_CODE.DE => CultureInfo.GetCultureInfo("de-DE"),
        LANGUAGE_CODE.EN => CultureInfo.GetCultureInfo("en-US"),
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, "The game ships no texts in this language."),
    };

    /// <summary>
    /// The device's culture when it already speaks the chosen language (an Austrian device keeps its own German
    /// formats), else the chosen language's main culture; the device's culture when nothing is chosen.
    /// </summary>
    public static CultureInfo Choose(LANGUAGE_CODE? chosen, CultureInfo device)
    {
        ArgumentNullException.ThrowIfNull(device);
        if (chosen is not { } language)
        {
            return device;
        }

        var main = For(language);
        return string.Equals(device.TwoLetterISOLanguageName, main.TwoLetterISOLanguageName, StringComparison.Ordinal) && !device.IsNeutralCulture
            ? device
            : main;
    }

    /// <summary>The languages a player can pick, by their codes.</summary>
    public static IReadOnlyList<LANGUAGE_CODE> Shipped { get; } = [LANGUAGE_CODE.EN, LANGUAGE_CODE.ES, LANGUAGE_CODE.FR, LANGUAGE_CODE.DE];

    /// <summary>The text-table folder of a language under the content's localization folder.</summary>
    public static string FolderName(LANGUAGE_CODE language) => language.ToString().ToLowerInvariant();
}
