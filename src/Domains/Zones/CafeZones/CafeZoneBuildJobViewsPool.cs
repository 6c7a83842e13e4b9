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
public sealed class CafeZoneBuildJobViewsPool : IZoneBuildJobViewsPool, IDisposable
{
    public const int InitialSize = 4;

    private readonly TemplateInstantiator _templates;
    private readonly LoadedScene _scene;
    private readonly string _templatePath;
    private readonly string _containerName;
    private InternalPool<CafeZoneBuildJobView>? _pool;

    public CafeZoneBuildJobViewsPool(TemplateInstantiator templates, LoadedScene scene, string buildJobViewTemplate, string buildJobViewsContainer)
    {
        ArgumentNullException.ThrowIfNull(templates);
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentException.ThrowIfNullOrEmpty(buildJobViewTemplate);
        ArgumentException.ThrowIfNullOrEmpty(buildJobViewsContainer);
        _templates = templates;
        _scene = scene;
        _templatePath = buildJobViewTemplate;
        _containerName = buildJobViewsContainer;
    }

    public int Size => _pool?.Size ?? 0;

    public IZoneBuildJobView Spawn()
    {
        _pool ??= new InternalPool<CafeZoneBuildJobView>(
            new ContentSceneObjectTemplate(_templates, _templatePath), _scene.CreateObject(_containerName).Transform, InitialSize, _scene.Injector);
        var view = _pool.Spawn();
        view.Initialize();
        return view;
    }

    public void Despawn(IZoneBuildJobView view)
    {
        if (view is CafeZoneBuildJobView mine && _pool != null)
        {
            mine.Dispose();
            _pool.Despawn(mine);
        }
    }

    public void Dispose() => _pool?.Dispose();
}
