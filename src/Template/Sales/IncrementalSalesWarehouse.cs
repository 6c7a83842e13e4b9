using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Sales;

/// <summary>The incremental sales; a sale refers to nothing.</summary>
public sealed class IncrementalSalesWarehouse : DataWarehouse<IIncrementalSale>
{
    public IncrementalSalesWarehouse(ILog log)
        : base(log)
    {
    }
}
