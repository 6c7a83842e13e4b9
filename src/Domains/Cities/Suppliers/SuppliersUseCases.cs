using Cafe.Domains.Cities.Suppliers.Primary;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>Sets a standing order, as the suppliers' menu does.</summary>
internal sealed class SuppliersUseCases(ISuppliersSystem suppliers)
{
    public void ConfigureSupplier(string product, int amount) => suppliers.MakeOrUpdateRequest(product, amount);
}
