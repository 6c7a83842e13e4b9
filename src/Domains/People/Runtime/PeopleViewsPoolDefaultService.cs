/*
 * Lends out views from a single pool whose objects are created under a container in the scene.
 * Initialize has to run before the first Spawn; without a pool Spawn returns null, which
 * PeopleController logs as a failed spawn. PeopleSystem drives both ends, despawning its people
 * before it calls Dispose.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Runtime;

/// <summary>One pool of one view template for every kind of person, with ten views made up front.</summary>
internal sealed class PeopleViewsPoolDefaultService : IPeopleViewsPoolService
{
    public const int InitialViews = 10;
    public const string ContainerName = "PeopleDefaultViews";

    private readonly ISceneObjectTemplate _template;
    private readonly LoadedScene _scene;
    private readonly IComponentInjector? _injector;
    private InternalPool<PeopleDefaultView>? _pool;
    private SceneObject? _container;

    public PeopleViewsPoolDefaultService(ISceneObjectTemplate template, LoadedScene scene, IComponentInjector? injector = null)
    {
        _template = template ?? throw new ArgumentNullException(nameof(template));
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _injector = injector;
    }

    public void Initialize()
    {
        // A second call keeps the existing pool and container, so views in use are not orphaned.
        if (_pool != null)
        {
            return;
        }

        _container = _scene.CreateObject(ContainerName);
        _pool = new InternalPool<PeopleDefaultView>(_template, _container.Transform, InitialViews, _injector);
    }

    public IPeopleView? Spawn(string peopleType)
    {
        // The type is not read, since each kind of person gets the same view.
        var view = _pool?.Spawn();
        view?.SceneObject.SetActive(true);
        return view;
    }

    public void Despawn(IPeopleView view)
    {
        // A view of another class is ignored, as this pool holds only PeopleDefaultView.
        if (view is PeopleDefaultView own)
        {
            _pool?.Despawn(own);
        }
    }

    public void Dispose()
    {
        _pool?.Dispose();
        // With the field null again, a later Initialize builds a new pool and container.
        _pool = null;
        _container?.Destroy();
        _container = null;
    }
}
