namespace Cafe.UI.Models.Warehouse;

/// <summary>The shelves given when the menu opened.</summary>
public sealed class WarehouseMenuUIModel(IReadOnlyList<IWarehouseProductUIModel> products) : IWarehouseMenuUIModel
{
    public IReadOnlyList<IWarehouseProductUIModel> Products { get; } = products ?? throw new ArgumentNullException(nameof(products));
}
