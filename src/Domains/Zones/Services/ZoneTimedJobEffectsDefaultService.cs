/*
 * Gives each zone an empty array, so timed jobs get no effects from this service.
 */
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Secondary;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.Services;

internal sealed class ZoneTimedJobEffectsDefaultService : IZoneTimedJobEffectsService
{
    public ITimedJobEffect[] CreateEffects(ZoneController zone) => [];
}
