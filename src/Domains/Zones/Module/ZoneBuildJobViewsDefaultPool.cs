namespace Cafe.Domains.Zones.Module;

public sealed class ZoneBuildJobViewsDefaultPool : IZoneBuildJobViewsPool
{
    public IZoneBuildJobView Spawn() => new ZoneBuildJobDefaultView();

    public void Despawn(IZoneBuildJobView view)
    {
    }
}
