using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Secondary;

namespace Cafe.Domains.People.Tests.Fixtures;

/// <summary>A cafe with no staff domain: nobody works here.</summary>
public sealed class NoEmployees : IEmployeesSystem
{
    public IReadOnlyList<CafePeopleController> Employees { get; } = [];

    public CafePeopleController? Find(int employeeId) => null;
}
