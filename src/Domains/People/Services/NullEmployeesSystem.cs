using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Secondary;

namespace Cafe.Domains.People.Services;

/// <summary>No employees until the staff domain is installed.</summary>
internal sealed class NullEmployeesSystem : IEmployeesSystem
{
    public IReadOnlyList<CafePeopleController> Employees { get; } = [];

    public CafePeopleController? Find(int employeeId) => null;
}
