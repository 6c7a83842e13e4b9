namespace Cafe.Domains.Clients.Staff.Employees;

internal interface IEmployeesRepository
{
    IReadOnlyDictionary<string, EmployeeAttributeStaticModel> Attributes { get; }

    EmployeeAttributeStaticModel? Get(string id);
}
