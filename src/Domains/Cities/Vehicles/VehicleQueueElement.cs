/*
 * Sends a car to each queue place it is given, by building a path from where it stands and handing
 * it to the car's driving part. The other queue events need no action here, and the element sets
 * no time-out of its own.
 */
using System.Numerics;
using Cafe.Domains.Cities.Parking;
using Cafe.Modules.Queues;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>A car waiting in the parking's line; it drives to each place it is given, through the entry when coming from the street.</summary>
internal sealed class VehicleQueueElement(VehicleController vehicle, ParkingZoneController parking) : IQueueElement
{
    public VehicleController Vehicle { get; } = vehicle ?? throw new ArgumentNullException(nameof(vehicle));

    public ParkingZoneController Parking { get; } = parking ?? throw new ArgumentNullException(nameof(parking));

    public bool HasCustomTimeOut => false;

    public float GetCustomTimeOut() => 0f;

    public void OnAssignQueuePosition(Vector3 position)
    {
        if (Vehicle.View is not { } view)
        {
            return;
        }

        var current = view.Transform.Position;
        var path = new List<Vector3> { current };
        // With the entry at Z 5, a car at Z 3 drives by way of the entry, while one at Z 8 goes
        // straight to its place.
        if (Parking.ParkingView?.EntryPoint is { } entry && current.Z <= entry.Position.Z)
        {
            path.Add(entry.Position);
        }

        path.Add(position);
        Vehicle.NavigationSubController.MoveThroughPath(path);
    }

    public void OnFinishQueue()
    {
    }

    public void OnCloseQueue()
    {
    }

    public void OnQueueWaitTimeOut()
    {
    }
}
