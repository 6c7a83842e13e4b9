/*
 * Looks up employee attributes by id; Get may return null.
 */
namespace Cafe.Domains.Clients.Staff.Employees;

public interface IEmployeesRepository
{
    IReadOnlyDictionary<string, EmployeeAttributeStaticModel> Attributes { get; }

    EmployeeAttributeStaticModel? Get(string id);
}
