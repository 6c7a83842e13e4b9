using Cafe.Domains.Clients.Staff.Employees;

namespace Cafe.Domains.Clients.Staff.Premium;

/// <summary>The day's offer: its definition, the server day it was made for and the unhired employee shown.</summary>
public sealed class PremiumEmployeeModel(PremiumEmployeeStaticModel staticModel, int day, EmployeeController employee)
{
    public PremiumEmployeeStaticModel StaticModel { get; } = staticModel;

    public int Day { get; } = day;

    public EmployeeController Employee { get; } = employee;
}
