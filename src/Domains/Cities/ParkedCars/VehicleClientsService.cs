/*
 * Finds a client by id among the passengers on the parking's spots and answers from that
 * passenger's state. A client with no such passenger gets false from both questions.
 */
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.ParkedCars;

/// <summary>Answers the clients' road about the clients that parked cars brought.</summary>
internal sealed class VehicleClientsService(IZonesSystem zones) : IVehicleClientsService
{
    public bool IsArrivingByCar(int clientId) => Find(clientId) is { IsArriving: true };

    public bool CameByCar(int clientId) => Find(clientId) != null;

    /// <summary>
    /// Takes the first parking zone whether built or not; a missing zone, spot or passenger gives
    /// null.
    /// </summary>
    private VisitorPassenger? Find(int clientId)
    {
        var parking = zones.FindFirst<ParkingZoneController>(static _ => true);
        return parking?.SpotsSubController?.GetSpotWithPassenger(clientId)?.GetPassenger(clientId) as VisitorPassenger;
    }
}
