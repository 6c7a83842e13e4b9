using Cafe.Core.Localization;

namespace Cafe.Core.Formatting;

/// <summary>The lengths and localised names of the time units; names live in the "COMMON" sheet.</summary>
public static class TimeExtensionsUtil
{
    public const string Sheet = "COMMON";

    private static readonly int[] _timeUnitDurations = [1, 60, 3600, 86400];
    private static readonly string[] _timeUnitShortNames = ["CM_SECOND_SHORT", "CM_MINUTE_SHORT", "CM_HOUR_SHORT", "CM_DAY_SHORT"];
    private static readonly string[] _timeUnitLongNameKeys = ["CM_SECOND", "CM_MINUTE", "CM_HOUR", "CM_DAY"];
    private static readonly string[] _timeUnitPluralNameKeys = ["CM_SECONDS", "CM_MINUTES", "CM_HOURS", "CM_DAYS"];

    public static int GetTimeUnitDuration(TIME_UNIT unit) => _timeUnitDurations[Index(unit)];

    public static string GetTimeUnitShortName(int amount, TIME_UNIT unit, ILocalizationService texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        return texts.GetText(_timeUnitShortNames[Index(unit)], Sheet);
    }

    /// <summary>A space, then the singular name for exactly 1 and the plural ("S" after the key) otherwise.</summary>
    public static string GetTimeUnitLongName(int amount, TIME_UNIT unit, ILocalizationService texts) =>
        " " + GetTimeUnitLongNameText(amount, unit, texts);

    /// <summary>The localised long name alone, without the leading space.</summary>
    internal static string GetTimeUnitLongNameText(int amount, TIME_UNIT unit, ILocalizationService texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var keys = amount == 1 ? _timeUnitLongNameKeys : _timeUnitPluralNameKeys;
        return texts.GetText(keys[Index(unit)], Sheet);
    }

    private static int Index(TIME_UNIT unit)
    {
        if (unit < TIME_UNIT.SECOND || unit > TIME_UNIT.DAY)
        {
            throw new ArgumentOutOfRangeException(nameof(unit), unit, "Expected a unit from SECOND to DAY.");
        }

        return (int)unit;
    }
}
