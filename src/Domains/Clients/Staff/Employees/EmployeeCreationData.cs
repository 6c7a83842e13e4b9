using Cafe.Domains.People.CafePeople;

namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>What the creator needs to make a new employee or a clone of <see cref="baseEmployee"/>.</summary>
internal sealed class EmployeeCreationData
{
    public eCafePeopleType employeeType { get; init; } = eCafePeopleType.EMPLOYEE;

    /// <summary>The people type whose random looks the employee wears.</summary>
    public string employeeVisualType { get; init; } = nameof(eCafePeopleType.CLIENT);

    public string? premiumEmployeeId { get; init; }

    public EmployeeController? baseEmployee { get; init; }
}
