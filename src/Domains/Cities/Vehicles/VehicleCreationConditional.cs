using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>A car may come while the parking's line is not full; the parking is looked up once and kept.</summary>
internal sealed class VehicleCreationConditional(IZonesSystem zones) : IVehicleCreationCondional
{
    private ParkingZoneController? _parking;

    public void Initialize()
    {
    }

    public void Dispose() => _parking = null;

    public bool ShouldCreateVehicle()
    {
        _parking ??= zones.FindFirst<ParkingZoneController>(static _ => true);
        return _parking?.Queue is { IsFull: false };
    }
}
