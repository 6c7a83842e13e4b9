using Cafe.Domains.Zones.Common;

namespace Cafe.Domains.Cities.Parking;

/// <summary>The parking's save record: counts only; cars and passengers are never restored.</summary>
internal sealed class ParkingPersistentData : CafeZoneSaveModel
{
    public int parkedSpots;
    public int passengers;
}
