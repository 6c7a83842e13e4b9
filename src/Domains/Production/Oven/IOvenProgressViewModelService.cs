using Cafe.Domains.Production.Kitchen;

namespace Cafe.Domains.Production.Oven;

internal interface IOvenProgressViewModelService
{
    IConversorProgressViewModel GetConversorProgressViewModel();
}
