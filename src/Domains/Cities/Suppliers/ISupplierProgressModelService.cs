namespace Cafe.Domains.Cities.Suppliers;

public interface ISupplierProgressModelService
{
    ISupplierProgressViewModel? GetConverterProgressViewModel();
}
