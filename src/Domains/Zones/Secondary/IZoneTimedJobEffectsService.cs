/*
 * Supplies the timed job effects of one zone as an array, which may be empty.
 */
using Cafe.Domains.Zones.Module;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.Secondary;

public interface IZoneTimedJobEffectsService
{
    ITimedJobEffect[] CreateEffects(ZoneController zone);
}
