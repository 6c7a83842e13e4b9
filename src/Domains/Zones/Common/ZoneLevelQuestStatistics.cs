using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Services;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.Zones.Common;

/// <summary>
/// The quest statistics of a zone's level: one under the zone's own id ("COUNTER_DESK_1_LEVEL") and one under its
/// kind, the id of its template ("COUNTER_DESK_LEVEL"), which holds the highest level any zone of that kind has, so
/// that a goal on the kind is met by whichever of its zones gets there and never goes back when a lower one is built.
/// </summary>
public static class ZoneLevelQuestStatistics
{
    public const string Suffix = CafeZonesEventsListenerProxy.ZONE_LEVEL_QUEST_PARAMETER_SUFFIX;

    public static string OfZone(ZoneController zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        return zone.Model.id.ToUpperInvariant() + Suffix;
    }

    public static string OfKind(ZoneController zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        return zone.Model.template.id.ToUpperInvariant() + Suffix;
    }

    /// <summary>Writes both statistics of <paramref name="zone"/>; <paramref name="zones"/> are all the zones of the city.</summary>
    public static void Write(IUpdateQuestsService quests, ZoneController zone, IReadOnlyList<ZoneController> zones)
    {
        ArgumentNullException.ThrowIfNull(quests);
        ArgumentNullException.ThrowIfNull(zones);
        var own = OfZone(zone);
        quests.SetQuestStatisticValue(own, zone.Model.level);
        var kind = OfKind(zone);
        if (string.Equals(kind, own, StringComparison.Ordinal))
        {
            return;
        }

        var highest = 0;
        for (var i = 0; i < zones.Count; i++)
        {
            var other = zones[i];
            if (string.Equals(other.Model.template.id, zone.Model.template.id, StringComparison.Ordinal) && other.Model.level > highest)
            {
                highest = other.Model.level;
            }
        }

        quests.SetQuestStatisticValue(kind, Math.Max(highest, zone.Model.level));
    }
}
