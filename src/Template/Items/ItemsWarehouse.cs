/*
 * Holds the live items by way of the shared warehouse base.
 */
using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Items;

public sealed class ItemsWarehouse : DataWarehouse<Item>
{
    public ItemsWarehouse(ILog log)
        : base(log)
    {
    }
}
