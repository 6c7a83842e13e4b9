namespace Cafe.Domains.Clients.Staff.Premium;

public interface IPremiumEmployeesRepository
{
    /// <summary>The definition ids in data order.</summary>
    IReadOnlyList<string> PremiumEmployeeIds { get; }

    PremiumEmployeeStaticModel? GetPremiumEmployee(string id);
}
