/*
 * Holds the settings read from one JSON content file and checks them before the game uses them.
 * Validate walks the sections in turn and throws an InvalidDataException at the first bad value,
 * so one run reports one problem. The source text passed in opens each message, followed by the
 * field's path and what is wrong with it.
 */
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Module;
using Cafe.Modules.Save;
using Cafe.Modules.Time;

namespace Cafe.Game.Composition.Settings;

/// <summary>
/// The cafe's general settings that no domain file of their own holds: the save's, the zones' build speeds, the day
/// clock's and the balance settings. Every field must stand in the file.
/// </summary>
public sealed class CafeGeneralSettings
{
    public const string SettingsPath = "core/settings/general.json";

    public SaveSettings saveSettings { get; set; } = new();

    public ZoneDefaultSettings zoneDefaultSettings { get; set; } = new();

    public BalanceSettings balanceSettings { get; set; } = new();

    public TimeSettings timeSettings { get; set; } = new();

    /// <summary>Refuses values the game cannot run with, naming the file and the field.</summary>
    public void Validate(string source)
    {
        // Zero is accepted here, unlike the load timeout below, which must be positive.
        if (saveSettings.minSecondsBetweenRemoteSaves < 0)
        {
            throw Invalid(source, "saveSettings.minSecondsBetweenRemoteSaves", saveSettings.minSecondsBetweenRemoteSaves + " must be 0 or more");
        }

        if (saveSettings.loadTimeoutSeconds <= 0)
        {
            throw Invalid(source, "saveSettings.loadTimeoutSeconds", saveSettings.loadTimeoutSeconds + " must be more than 0");
        }

        if (string.IsNullOrWhiteSpace(saveSettings.localSaveFilePath))
        {
            throw Invalid(source, "saveSettings.localSaveFilePath", "it is empty");
        }

        if (string.IsNullOrWhiteSpace(saveSettings.remoteSaveFilePath))
        {
            throw Invalid(source, "saveSettings.remoteSaveFilePath", "it is empty");
        }

        // At least one build speed factor is required, so an empty array is refused just like a
        // missing one.
        var factors = zoneDefaultSettings.buildSpeedFactors;
        if (factors is null || factors.Length == 0)
        {
            throw Invalid(source, "zoneDefaultSettings.buildSpeedFactors", "it names no factor");
        }

        for (var i = 0; i < factors.Length; i++)
        {
            // The finiteness test is needed beside the range test: NaN < 0 is false, so the
            // comparison alone would let NaN through, and positive infinity too.
            if (!float.IsFinite(factors[i]) || factors[i] < 0f)
            {
                throw Invalid(source, $"zoneDefaultSettings.buildSpeedFactors[{i}]", factors[i] + " must be a number of 0 or more");
            }
        }

        if (timeSettings.realSecondsForGameHour <= 0)
        {
            throw Invalid(source, "timeSettings.realSecondsForGameHour", timeSettings.realSecondsForGameHour + " must be more than 0");
        }

        ValidateDayTime(source, "timeSettings.sunriseUnifiedTime", timeSettings.sunriseUnifiedTime);
        ValidateDayTime(source, "timeSettings.midnightUnifiedTime", timeSettings.midnightUnifiedTime);
        var ampm = timeSettings.countryCodesWithAMPMFormat;
        // An empty array is valid and simply lists no country; only a missing array or a blank
        // entry in it is refused.
        if (ampm is null)
        {
            throw Invalid(source, "timeSettings.countryCodesWithAMPMFormat", "it is missing");
        }

        for (var i = 0; i < ampm.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(ampm[i]))
            {
                throw Invalid(source, $"timeSettings.countryCodesWithAMPMFormat[{i}]", "it is empty");
            }
        }

        // An enum can hold a number that none of its names has. A value of 2, for example, is
        // refused, as only 0 and 1 are defined.
        if (!Enum.IsDefined(balanceSettings.currency))
        {
            throw Invalid(source, "balanceSettings.currency", balanceSettings.currency + " is no currency");
        }
    }

    /// <summary>A time of day as the day clock counts it: hours times 100 plus minutes, within one day.</summary>
    private static void ValidateDayTime(string source, string field, int unifiedTime)
    {
        // The remainder by the hour holds the minutes. 1330 leaves 30 and passes as 13:30; 1275
        // leaves 75 and is refused although it lies between two valid times. UNIFIED_DAY itself is
        // already out of range.
        if (unifiedTime < 0 || unifiedTime >= UnifiedTime.UNIFIED_DAY || unifiedTime % UnifiedTime.UNIFIED_HOUR >= 60)
        {
            throw Invalid(source, field, unifiedTime + " is no time of day (hours times 100 plus minutes)");
        }
    }

    private static InvalidDataException Invalid(string source, string field, string problem) =>
        new($"{source}: \"{field}\": {problem}.");
}
