namespace Cafe.Domains.Cities.Vehicles;

/// <summary>Hears that a car's park-in or park-out animation has ended.</summary>
public interface IVehicleAnimationEventsListener
{
    void OnAnimationFinished();
}
