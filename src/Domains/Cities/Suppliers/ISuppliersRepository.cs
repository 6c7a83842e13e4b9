/*
 * Hands out the suppliers' static rows between set-up and disposal.
 */
namespace Cafe.Domains.Cities.Suppliers;

internal interface ISuppliersRepository
{
    void Initialize();

    void Dispose();

    IReadOnlyList<SupplierStaticModel> GetModels();
}
