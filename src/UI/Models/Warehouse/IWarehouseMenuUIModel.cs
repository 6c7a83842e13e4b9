namespace Cafe.UI.Models.Warehouse;

/// <summary>The warehouse's shelves, one model each, in the zone registry's order.</summary>
public interface IWarehouseMenuUIModel
{
    IReadOnlyList<IWarehouseProductUIModel> Products { get; }
}
