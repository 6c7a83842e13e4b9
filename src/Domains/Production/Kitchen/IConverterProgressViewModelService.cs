/*
 * Declares how a kitchen converter becomes its widget's figures.
 */
namespace Cafe.Domains.Production.Kitchen;

internal interface IConverterProgressViewModelService
{
    IConversorProgressViewModel GetConversorProgressViewModel(KitchenConverterZoneController converter);
}
