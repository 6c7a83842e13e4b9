using Cafe.Domains.Cities.Suppliers;

namespace Cafe.Domains.Cities.Suppliers.Primary;

public interface ISuppliersSystem
{
    /// <summary>Every supplier in the game data's order, the locked ones too; read without copying.</summary>
    IReadOnlyList<SupplierController> Suppliers { get; }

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
