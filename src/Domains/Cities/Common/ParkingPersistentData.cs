using Cafe.Domains.Zones.Common;

namespace Cafe.Domains.Cities.Common;

/// <summary>The parking's save record: counts only; cars and passengers are never restored.</summary>
[ZoneRecordTag("Cafe.Domains.Cities.Parking.ParkingPersistentData")]
internal sealed class ParkingPersistentData : CafeZoneSaveModel
{
    public int parkedSpots;
    public int passengers;
}
