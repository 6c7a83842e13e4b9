/*
 * Ties one car to at most one pooled view: SpawnView borrows it, hands it the walk system and
 * draws a look, and DespawnView gives it back. Repeated calls do nothing, because View itself
 * records whether the car holds one.
 */
using Cafe.Domains.People.Walk;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>Holds the car's pooled view: taken with a random look when spawned, given back when despawned.</summary>
internal sealed class VehicleViewSubController(IVehicleModel model, IVehicleViewsPoolService pool, UnitWalkSystem walkSystem)
{
    public IVehicleModel Model { get; } = model ?? throw new ArgumentNullException(nameof(model));

    public IVehicleView? View { get; private set; }

    public bool IsSpawned => View != null;

    public void Initialize()
    {
    }

    public void SpawnView()
    {
        if (View != null)
        {
            return;
        }

        View = pool.Spawn();
        // Without a view from the pool the car stays unspawned, and a later call tries again.
        if (View == null)
        {
            return;
        }

        View.Initialize(walkSystem);
        View.ShowRandomVisual();
    }

    public void DespawnView()
    {
        if (View == null)
        {
            return;
        }

        // Disposed while still held, before the pool can lend it to another car.
        View.Dispose();
        pool.Despawn(View);
        View = null;
    }

    public void Dispose() => DespawnView();
}
