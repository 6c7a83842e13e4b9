/*
 * Builds the warehouse menu's model by asking for the shelves on each call and wrapping them one
 * by one, in the order they are found, in product models that share the same services.
 */
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Warehouse;

/// <summary>The warehouse menu's model over every shelf of the cafe, built or not.</summary>
public sealed class WarehouseUIModelService : IWarehouseUIModelService
{
    private readonly IWarehouseShelves _find;
    private readonly ITimeToGemsService _timeToGems;
    private readonly ProductionModelServices _services;

    public WarehouseUIModelService(IWarehouseShelves find, ITimeToGemsService timeToGems, ProductionModelServices services)
    {
        _find = find ?? throw new ArgumentNullException(nameof(find));
        _timeToGems = timeToGems ?? throw new ArgumentNullException(nameof(timeToGems));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    /// <summary>
    /// The list of shelves is fixed once the model is returned, while each product model keeps
    /// reading its own shelf; a later change in the set of shelves needs another call.
    /// </summary>
    public IWarehouseMenuUIModel GetWarehouseMenuUIModel()
    {
        var shelves = _find.FindAllWarehouses();
        var products = new List<IWarehouseProductUIModel>(shelves.Count);
        foreach (var shelf in shelves)
        {
            products.Add(new WarehouseProductUIModel(shelf, _services, _timeToGems));
        }

        return new WarehouseMenuUIModel(products);
    }
}
