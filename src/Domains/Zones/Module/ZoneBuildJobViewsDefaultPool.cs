/*
 * Makes a new silent view per Spawn, so Despawn keeps nothing.
 */
namespace Cafe.Domains.Zones.Module;

internal sealed class ZoneBuildJobViewsDefaultPool : IZoneBuildJobViewsPool
{
    public IZoneBuildJobView Spawn() => new ZoneBuildJobDefaultView();

    public void Despawn(IZoneBuildJobView view)
    {
    }
}
