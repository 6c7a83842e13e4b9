namespace Cafe.UI.Models.Warehouse;

/// <summary>Builds the warehouse menu's model, fresh on every call.</summary>
public interface IWarehouseUIModelService
{
    IWarehouseMenuUIModel GetWarehouseMenuUIModel();
}
