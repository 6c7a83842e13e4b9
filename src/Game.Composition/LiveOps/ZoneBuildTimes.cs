using Cafe.Domains.LiveOps.Notices.Secondary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>The remaining seconds of the builds under way, over every zone of the registry.</summary>
public sealed class ZoneBuildTimes(IZonesSystem zones) : IZoneBuildTimes
{
    public IEnumerable<float> GetBuildRemainingTimes()
    {
        foreach (var zone in zones.Zones)
        {
            if (zone.IsInitialized && zone.Build.IsBuilding)
            {
                yield return zone.Build.RemainingTime;
            }
        }
    }
}
