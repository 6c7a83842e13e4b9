using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Services;

/// <summary>Without improvements there is nothing to keep in step.</summary>
internal sealed class NullZonesImprovementsService : IZonesImprovementsService
{
    public void RefreshWarehouseShelfImprovementCapacity(string zoneId)
    {
    }
}
