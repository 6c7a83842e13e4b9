using Cafe.Domains.People.CafePeople;

namespace Cafe.Domains.People.Secondary;

/// <summary>The cafe's employees as people see them; the staff domain implements it.</summary>
public interface IEmployeesSystem
{
    IReadOnlyList<CafePeopleController> Employees { get; }

    CafePeopleController? Find(int employeeId);
}
