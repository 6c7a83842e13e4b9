namespace Cafe.Domains.Cities.Suppliers;

public interface ISuppliersRepository
{
    void Initialize();

    void Dispose();

    IReadOnlyList<SupplierStaticModel> GetModels();
}
