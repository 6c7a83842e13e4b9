/*
 * Lends out build progress views and takes them back after use.
 */
namespace Cafe.Domains.Zones.Module;

public interface IZoneBuildJobViewsPool
{
    IZoneBuildJobView Spawn();

    void Despawn(IZoneBuildJobView view);
}
