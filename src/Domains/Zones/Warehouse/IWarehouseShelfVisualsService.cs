namespace Cafe.Domains.Zones.Warehouse;

internal interface IWarehouseShelfVisualsService
{
    /// <summary>None when the item has no looks.</summary>
    string? GetWarehouseShelvesTemplateSufix(string itemId, float occupancyRatio);
}
