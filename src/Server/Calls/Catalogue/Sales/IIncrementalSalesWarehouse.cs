namespace Cafe.Server.Calls.Catalogue.Sales;

/// <summary>The template's warehouse of live incremental sales, emptied when the server says none remain.</summary>
public interface IIncrementalSalesWarehouse
{
    void Clear();
}
