/*
 * Picks the template suffix for a shelf from its item's looks and how full it is, relying on the
 * looks being listed by ascending minOccupancy.
 */
using System.Globalization;
using Cafe.Domains.Zones.Common;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Zones.Warehouse;

/// <summary>The look of a shelf is the last whose threshold the fill ratio has reached.</summary>
internal sealed class WarehouseShelfVisualsService(WarehouseZoneViewSettings settings, ILog log) : IWarehouseShelfVisualsService
{
    public const string BelowEveryLookLog = "Could not found any visual upgrade for occupancy: {0}, will return the first available";

    public string? GetWarehouseShelvesTemplateSufix(string itemId, float occupancyRatio)
    {
        var entry = settings.Find(itemId);
        if (entry == null || entry.visualTemplateDatas.Count == 0)
        {
            log.Error(ZonesLog.TAG, "No shelf looks for the item " + itemId + ".");
            return null;
        }

        var looks = entry.visualTemplateDatas;
        // Goes from the highest threshold down: with 0, 0.5 and 0.9, a ratio of 0.6 fails 0.9 and
        // takes the 0.5 look.
        for (var i = looks.Count - 1; i >= 0; i--)
        {
            if (looks[i].minOccupancy <= occupancyRatio)
            {
                return looks[i].visualTemplate;
            }
        }

        // Reached when the ratio is under the lowest threshold, so the first look stands in.
        log.Warning(ZonesLog.TAG, string.Format(CultureInfo.InvariantCulture, BelowEveryLookLog, occupancyRatio));
        return looks[0].visualTemplate;
    }
}
