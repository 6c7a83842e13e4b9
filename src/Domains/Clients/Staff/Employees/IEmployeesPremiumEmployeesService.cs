using System.Diagnostics.CodeAnalysis;
using Cafe.Domains.People.Randomizer.Views;

namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>The own name and look a premium definition may give its employee.</summary>
public interface IEmployeesPremiumEmployeesService
{
    bool TryGetPremiumEmployeeName(string premiumId, [NotNullWhen(true)] out string? name);

    bool TryGetPremiumEmployeeVisualData(string premiumId, [NotNullWhen(true)] out IPeopleRandomizerViewData? viewData);
}
