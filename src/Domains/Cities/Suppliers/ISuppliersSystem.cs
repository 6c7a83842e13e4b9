/*
 * Runs the suppliers from set-up through ticks to disposal. Orders are placed by product, and
 * saved records are loaded first, then completed by PostLoad.
 */
namespace Cafe.Domains.Cities.Suppliers;

public interface ISuppliersSystem
{
    void Initialize();

    void Tick(float deltaTime);

    void Dispose();

    void MakeOrUpdateRequest(string product, int amount);

    SupplierController? GetSupplierForItemId(string itemId);

    List<SupplierController> GetVisibleSuppliers();

    List<SupplierController> GetAvailableSuppliers();

    List<SupplierSaveModel> GenerateSaveModel();

    void LoadSaveModel(IReadOnlyList<SupplierSaveModel> records);

    void PostLoad();
}
