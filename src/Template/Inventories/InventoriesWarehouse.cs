/*
 * Holds the live Inventory objects, with all its behaviour inherited from DataWarehouse.
 */
using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Inventories;

public sealed class InventoriesWarehouse : DataWarehouse<Inventory>
{
    public InventoriesWarehouse(ILog log)
        : base(log)
    {
    }
}
