namespace Cafe.Domains.Zones.Secondary;

/// <summary>Keeps a warehouse shelf's capacity improvement in step with the shelf's level.</summary>
public interface IZonesImprovementsService
{
    void RefreshWarehouseShelfImprovementCapacity(string zoneId);
}
