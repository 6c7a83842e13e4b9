/*
 * Picks the order to display; null means none is running.
 */
namespace Cafe.Domains.Cities.Suppliers;

internal interface ISupplierProgressModelService
{
    ISupplierProgressViewModel? GetConverterProgressViewModel();
}
