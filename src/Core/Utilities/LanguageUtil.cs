using System.Globalization;
using Cafe.Core.Localization;
using Cafe.Engine.Logging;

namespace Cafe.Core.Utilities;

/// <summary>The device's language and the text-table language chosen from it.</summary>
public static class LanguageUtil
{
    private const string LogTag = "#Language#";

    /// <summary>The language of the given user-interface culture, English when it is not one the game knows.</summary>
    public static DeviceLanguage GetDeviceLanguage(CultureInfo uiCulture, ILog log)
    {
        ArgumentNullException.ThrowIfNull(uiCulture);
        ArgumentNullException.ThrowIfNull(log);
        var neutral = uiCulture.IsNeutralCulture || uiCulture.Parent == CultureInfo.InvariantCulture ? uiCulture : uiCulture.Parent;
        var name = neutral.EnglishName;
        log.Info(LogTag, "Device locale detected: " + name);
        if (Enum.TryParse<DeviceLanguage>(name, ignoreCase: false, out var language)
            && Enum.IsDefined(language)
            && language != DeviceLanguage.Unknown)
        {
            return language;
        }

        log.Warning(LogTag, "The device language " + name + " has no match among the known languages; English is used.");
        return DeviceLanguage.English;
    }

    /// <summary>Spanish, Catalan and Basque read Spanish; French and German their own; every other language English.</summary>
    public static LANGUAGE_CODE GetLanguageCode(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Spanish or DeviceLanguage.Catalan or DeviceLanguage.Basque => LANGUAGE_CODE.ES,
        DeviceLanguage.French => LANGUAGE_CODE.FR,
        DeviceLanguage.German => LANGUAGE_CODE.DE,
        _ => LANGUAGE_CODE.EN,
    };
}
