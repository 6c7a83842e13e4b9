/*
 * Lends out car views from one InternalPool built on the settings' prefab. Initialize creates the
 * container and the pool, Spawn and Despawn move views out and back, and Dispose drops both so
 * that a later Initialize builds them afresh. Outside that span Spawn gives null and Despawn does
 * nothing.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>The pool of car views, under an object "Car_Pool" of the game scene.</summary>
internal sealed class VehicleViewsPoolService(VehiclesSettings settings, LoadedScene scene, TemplateInstantiator templates) : IVehicleViewsPoolService
{
    public const string ContainerName = "Car_Pool";

    private InternalPool<VehicleView>? _pool;
    private SceneObject? _container;

    public void Initialize()
    {
        if (_pool != null)
        {
            return;
        }

        _container = scene.CreateObject(ContainerName);
        var template = new ContentSceneObjectTemplate(templates, settings.vehiclePoolSettings.prefab);
        _pool = new InternalPool<VehicleView>(template, _container.Transform, settings.vehiclePoolSettings.initialAmount, null);
    }

    public IVehicleView? Spawn()
    {
        var view = _pool?.Spawn();
        view?.SceneObject.SetActive(true);
        return view;
    }

    public void Despawn(IVehicleView view)
    {
        // The pool is typed to VehicleView, so any other implementation of the interface is
        // ignored.
        if (view is VehicleView own)
        {
            _pool?.Despawn(own);
        }
    }

    public void Dispose()
    {
        // The pool goes before the container whose transform it was given.
        _pool?.Dispose();
        _pool = null;
        _container?.Destroy();
        _container = null;
    }
}
