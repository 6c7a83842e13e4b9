using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Module;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.Settings;

/// <summary>
/// The cafe's general settings that no domain file of their own holds: the save's, the zones' build speeds and the
/// balance settings. Every field must stand in the file.
/// </summary>
public sealed class CafeGeneralSettings
{
    public const string SettingsPath = "core/settings/general.json";

    public SaveSettings saveSettings { get; set; } = new();

    public ZoneDefaultSettings zoneDefaultSettings { get; set; } = new();

    public BalanceSettings balanceSettings { get; set; } = new();

    /// <summary>Refuses values the game cannot run with, naming the file and the field.</summary>
    public void Validate(string source)
    {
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

        var factors = zoneDefaultSettings.buildSpeedFactors;
        if (factors is null || factors.Length == 0)
        {
            throw Invalid(source, "zoneDefaultSettings.buildSpeedFactors", "it names no factor");
        }

        for (var i = 0; i < factors.Length; i++)
        {
            if (!float.IsFinite(factors[i]) || factors[i] < 0f)
            {
                throw Invalid(source, $"zoneDefaultSettings.buildSpeedFactors[{i}]", factors[i] + " must be a number of 0 or more");
            }
        }

        if (!Enum.IsDefined(balanceSettings.currency))
        {
            throw Invalid(source, "balanceSettings.currency", balanceSettings.currency + " is no currency");
        }
    }

    private static InvalidDataException Invalid(string source, string field, string problem) =>
        new($"{source}: \"{field}\": {problem}.");
}
