/*
 * Ties one spot id to its view and its car, keeping both in a SpotModel. Spot and car refer to
 * each other, so SetParkingElement and RemoveParkingElement update both sides together.
 */
using System.Numerics;
using Cafe.Domains.Cities.ParkedCars;
using Cafe.Domains.Cities.Parking.Views;

namespace Cafe.Domains.Cities.Parking;

/// <summary>One parking spot: the view it is drawn with (possibly shared underground) and the car in it.</summary>
public sealed class SpotController(string id)
{
    public string Id { get; } = id;

    public SpotModel Model { get; } = new();

    /// <summary>
    /// Null is ignored, so a spot keeps the view it has; a real view is also unlocked.
    /// </summary>
    public void SetSpot(ParkingSpotView? view)
    {
        if (view == null)
        {
            return;
        }

        Model.SpotView = view;
        view.SetUnlocked(true);
    }

    /// <summary>
    /// Replaces any car already held without releasing it, so callers must pick a free spot, as
    /// GetRandomAvailableSpot does.
    /// </summary>
    public void SetParkingElement(IParkingElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        Model.ParkingElement = element;
        element.SetSpot(this);
    }

    public void RemoveParkingElement(IParkingElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        // Only the car actually held is cleared, so a late removal cannot evict another car that
        // has since taken the spot.
        if (ReferenceEquals(Model.ParkingElement, element))
        {
            Model.ParkingElement = null;
        }

        element.RemoveSpot(this);
    }

    public IParkingElementPassenger? GetPassenger(int id) => Model.ParkingElement?.GetPassenger(id);

    public void RemoveParkingElementPassengers() => Model.ParkingElement?.RemoveAllPassengers();

    public List<Vector3> CreatePathFromSpotToSideway() => Model.SpotView?.CreatePathFromSpotToSideway() ?? [];

    public List<Vector3> CreatePathFromSidewayToSpot() => Model.SpotView?.CreatePathFromSidewayToSpot() ?? [];

    /// <summary>
    /// Drops the references only; neither the car nor the view, which other spots may share, is
    /// disposed.
    /// </summary>
    public void Dispose()
    {
        Model.SpotView = null;
        Model.ParkingElement = null;
    }
}
