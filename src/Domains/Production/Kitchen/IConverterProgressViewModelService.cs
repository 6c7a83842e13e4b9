namespace Cafe.Domains.Production.Kitchen;

public interface IConverterProgressViewModelService
{
    IConversorProgressViewModel GetConversorProgressViewModel(KitchenConverterZoneController converter);
}
