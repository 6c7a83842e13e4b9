namespace Cafe.Domains.Clients.Staff.Premium;

internal interface IPremiumEmployeesRepository
{
    /// <summary>The definition ids in data order.</summary>
    IReadOnlyList<string> PremiumEmployeeIds { get; }

    PremiumEmployeeStaticModel? GetPremiumEmployee(string id);
}
