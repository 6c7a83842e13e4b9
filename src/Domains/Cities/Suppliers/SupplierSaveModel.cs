/*
 * Carries one supplier's standing order and timer between SuppliersSystem and the save.
 */
namespace Cafe.Domains.Cities.Suppliers;

public sealed class SupplierSaveModel
{
    public string productId = string.Empty;
    /// <summary>
    /// Preferred key on load; when it is null or empty, the supplier is looked up by productId
    /// instead.
    /// </summary>
    public string supplierId = string.Empty;
    public int amount;
    public float remainingTime;
}
