/*
 * Finds the growth-stage templates for a crop type. The configured list is turned into a
 * dictionary on the first lookup and reused from then on, so later changes to the list do not
 * reach lookups by type.
 */
using Cafe.Domains.Production.Garden;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Production.Garden.Common;

/// <summary>The crops' growth-stage templates, as the designers configured them.</summary>
public sealed class PlotZoneViewSettings
{
    public const string SettingsPath = "core/settings/plot-visuals.json";

    private Dictionary<string, CropVisualConfiguration>? _byCrop;

    public List<CropVisualConfiguration> _cropConfigurations { get; set; } = [];

    /// <summary>The map is built on first use; two configurations of one crop are an error of the settings.</summary>
    public CropVisualConfiguration? Get(string cropType, ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (_byCrop == null)
        {
            // Ordinal comparison makes crop types case-sensitive: "Corn" and "corn" are two
            // different crops.
            var map = new Dictionary<string, CropVisualConfiguration>(StringComparer.Ordinal);
            foreach (var configuration in _cropConfigurations)
            {
                if (!map.TryAdd(configuration._cropType, configuration))
                {
                    throw new InvalidDataException(SettingsPath + ": crop type " + configuration._cropType + " is configured twice");
                }
            }

            // Stored only once complete, so a duplicate leaves the field null and the next call
            // builds and throws again.
            _byCrop = map;
        }

        if (cropType != null && _byCrop.TryGetValue(cropType, out var found))
        {
            return found;
        }

        log.Error("#PLOT ZONE VIEW SETTINGS#", "#PLOT ZONE VIEW SETTINGS# Couldn't find visual settings for crop type " + cropType + ". Go to CafeGeneralSettings and configure this type.");
        // An unknown or null crop type borrows the first configuration: with wheat and corn
        // listed, asking for rice logs an error and returns wheat. Null comes back only when the
        // list is empty.
        return _cropConfigurations.Count > 0 ? _cropConfigurations[0] : null;
    }
}
