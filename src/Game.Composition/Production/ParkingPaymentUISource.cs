using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Parking.Services.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Game.Composition.Production;

/// <summary>A parking's payment per spot, before and with its bonuses, read from the parking payments.</summary>
public sealed class ParkingPaymentUISource(IZonesSystem zones, IParkingPaymentService payments) : IParkingPaymentUISource
{
    public double? GetBasePaymentForSingleSpot(string zoneId) =>
        zones.Find(zoneId) is ParkingZoneController parking ? payments.GetBasePaymentForSingleSpot(parking) : null;

    public double? GetPaymentForSingleSpot(string zoneId) =>
        zones.Find(zoneId) is ParkingZoneController parking ? payments.GetPaymentForSingleSpot(parking) : null;
}
