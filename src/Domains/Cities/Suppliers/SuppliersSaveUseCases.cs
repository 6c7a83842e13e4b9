/*
 * Passes saving and loading on to the suppliers system. PostLoad belongs after LoadSaveModel,
 * since it resets locked suppliers that a record may have filled.
 */
using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.Suppliers;

internal sealed class SuppliersSaveUseCases(ISuppliersSystem suppliers) : ISuppliersSaveService<SupplierSaveModel>
{
    public List<SupplierSaveModel> GenerateSaveModel() => suppliers.GenerateSaveModel();

    public void LoadSaveModel(IReadOnlyList<SupplierSaveModel> saveModel) => suppliers.LoadSaveModel(saveModel);

    public void PostLoad() => suppliers.PostLoad();
}
