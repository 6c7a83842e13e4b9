/*
 * Creates the pool and its container object on the first Spawn, then hands out active views,
 * choosing the truck animator anew each time. Despawn takes back views of the pooled type and
 * ignores others. Dispose drops both pool and container, so a later Spawn would build them again.
 */
using Cafe.Core.Pools;
using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Cities.Truck;

/// <summary>The truck views, two made up front under an object of the game scene; each gets the dock's truck animator.</summary>
internal sealed class DelivererViewsPool : IDelivererViewsPool, IDisposable
{
    public const int POOL_SIZE = 2;
    public const string TruckTemplate = "templates/vehicles/Truck.json";
    public const string ContainerName = "Truck_Pool";

    private readonly LoadedScene _scene;
    private readonly TemplateInstantiator _templates;
    private readonly IZonesSystem _zones;
    private InternalPool<DelivererView>? _pool;
    private SceneObject? _container;

    public DelivererViewsPool(LoadedScene scene, TemplateInstantiator templates, IZonesSystem zones)
    {
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _templates = templates ?? throw new ArgumentNullException(nameof(templates));
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
    }

    public IDelivererView Spawn()
    {
        if (_pool == null)
        {
            // The container comes first because the pool is given its transform.
            _container = _scene.CreateObject(ContainerName);
            _pool = new InternalPool<DelivererView>(new ContentSceneObjectTemplate(_templates, TruckTemplate), _container.Transform, POOL_SIZE, null);
        }

        var view = _pool.Spawn();
        view.SceneObject.SetActive(true);
        // The predicate accepts a zone whether built or not. A missing zone, view or animator
        // falls back to the default truck animator.
        var animator = _zones.FindFirst<SuppliersZoneController>(static _ => true)?.SuppliersView?.TruckRuntimeAnimator ?? SuppliersZoneView.DefaultTruckAnimator;
        view.SetRuntimeAnimator(animator);
        return view;
    }

    public void Despawn(IDelivererView view)
    {
        // The pool is typed to DelivererView, so another implementation cannot go back into it;
        // before the first Spawn there is no pool and the call does nothing.
        if (view is DelivererView own)
        {
            _pool?.Despawn(own);
        }
    }

    public void Dispose()
    {
        // The pool is disposed before its container is destroyed; clearing both fields makes a
        // second call do nothing.
        _pool?.Dispose();
        _pool = null;
        _container?.Destroy();
        _container = null;
    }
}
