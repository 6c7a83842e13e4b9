using Cafe.Domains.Clients.Staff.Employees;

namespace Cafe.Domains.Clients.Staff.Employees.Secondary;

/// <summary>
/// The cafe's hired staff by person id. Every operation that can clone an employee (assigning, freeing, swapping,
/// hiring a candidate) returns the new person id; callers continue with it.
/// </summary>
public interface IEmployeesSystem : People.Secondary.IEmployeesSystem
{
    new IReadOnlyList<EmployeeController> Employees { get; }

    AssignedEmployees AssignedEmployees { get; }

    void Initialize();

    void Dispose();

    IReadOnlyList<EmployeeController> FindEmployeesAtZone(string zoneId);

    EmployeeController? CreatePremiumEmployee(string premiumEmployeeId);

    EmployeeController? CreateEmployee();

    int HireEmployee(EmployeeController employee);

    void FireEmployee(int employeeId);

    void SwapEmployees(int firstEmployeeId, int secondEmployeeId);

    int AssociateToZone(int employeeId, string zoneId);

    int FreeFromZone(int employeeId);

    new EmployeeController? Find(int id);

    T? Find<T>(Predicate<T> filter)
        where T : EmployeeController;

    IReadOnlyList<EmployeeController> FindAll(Predicate<EmployeeController> filter);

    IReadOnlyList<T> FindAll<T>(Predicate<T> filter)
        where T : EmployeeController;

    List<EmployeeSaveModel> GenerateSaveModel();

    void LoadSaveModel(IReadOnlyList<EmployeeSaveModel> records);

    void PostLoad();
}
