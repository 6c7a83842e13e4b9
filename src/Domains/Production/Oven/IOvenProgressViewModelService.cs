/*
 * Supplies the oven's progress in the kitchen converters' view model type.
 */
using Cafe.Domains.Production.Kitchen;

namespace Cafe.Domains.Production.Oven;

public interface IOvenProgressViewModelService
{
    IConversorProgressViewModel GetConversorProgressViewModel();
}
