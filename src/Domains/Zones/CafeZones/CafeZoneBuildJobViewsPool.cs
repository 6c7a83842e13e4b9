using Cafe.Core.Pools;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>
/// The build progress views of the cafe: four made in advance under a container object of the zones' scene,
/// made when the first construction asks for a view.
/// </summary>
internal sealed class CafeZoneBuildJobViewsPool : IZoneBuildJobViewsPool, IDisposable
{
    public const int InitialSize = 4;

    private readonly SceneTemplatePool<CafeZoneBuildJobView> _pool;

    public CafeZoneBuildJobViewsPool(TemplateInstantiator templates, LoadedScene scene, string buildJobViewTemplate, string buildJobViewsContainer) =>
        _pool = new SceneTemplatePool<CafeZoneBuildJobView>(templates, scene, buildJobViewTemplate, buildJobViewsContainer, InitialSize);

    public int Size => _pool.Size;

    public IZoneBuildJobView Spawn()
    {
        var view = _pool.Spawn();
        view.Initialize();
        return view;
    }

    public void Despawn(IZoneBuildJobView view)
    {
        if (view is CafeZoneBuildJobView mine)
        {
            mine.Dispose();
            _pool.Despawn(mine);
        }
    }

    public void Dispose() => _pool.Dispose();
}
