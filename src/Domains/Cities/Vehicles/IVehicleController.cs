namespace Cafe.Domains.Cities.Vehicles;

/// <summary>One client car: its pooled view, its driving and its animator.</summary>
public interface IVehicleController
{
    IVehicleView? View { get; }

    IVehicleModel Model { get; }

    IVehicleNavigationSubController NavigationSubController { get; }

    IVehicleAnimationSubController AnimationSubController { get; }

    void Initialize();

    void Dispose();

    void Spawn();

    void Despawn();
}
