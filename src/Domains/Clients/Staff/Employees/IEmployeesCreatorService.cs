namespace Cafe.Domains.Clients.Staff.Employees;

internal interface IEmployeesCreatorService
{
    /// <summary>A new employee, or a clone of the data's base employee; none when the people registry cannot make one of that kind.</summary>
    EmployeeController? CreateEmployee(EmployeeCreationData data);
}
