namespace Cafe.UI.Models.Suppliers;

public interface ISupplierUIModelsService
{
    /// <summary>A new list with one model per supplier the city shows, in the suppliers' order.</summary>
    List<ISupplierUIModel> GetSuppliers();
}
