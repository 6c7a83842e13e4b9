namespace Cafe.Domains.Cities.Vehicles;

/// <summary>Hears that a car's park-in or park-out animation has ended.</summary>
internal interface IVehicleAnimationEventsListener
{
    void OnAnimationFinished();
}
