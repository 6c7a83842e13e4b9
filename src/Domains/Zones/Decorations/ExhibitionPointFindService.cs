/*
 * Resolves an exhibition point id by asking the decorations of each cafe zone in turn, and the
 * first zone that has it wins. Other kinds of zones and those without decorations are skipped; a
 * miss is logged and gives null.
 */
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Zones.Decorations;

internal sealed class ExhibitionPointFindService(IZonesSystem zonesSystem, ILog log) : IExhibitionPointFindService
{
    public IExhibitionPoint? FindExhibitionPoint(string id)
    {
        var zones = zonesSystem.Zones;
        for (var i = 0; i < zones.Count; i++)
        {
            if (zones[i] is CafeZoneController { Decorations: { } points } && points.GetExhibitionPoint(id) is { } point)
            {
                return point;
            }
        }

        log.Error(ZonesLog.TAG, "Zone not found with exhibition point " + id + ".");
        return null;
    }
}
