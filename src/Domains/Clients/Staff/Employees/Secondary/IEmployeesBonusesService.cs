using Cafe.Domains.Clients.Staff.Employees;

namespace Cafe.Domains.Clients.Staff.Employees.Secondary;

/// <summary>A hired employee's trait and skin bonuses in the bonus store, owned by its unique id.</summary>
public interface IEmployeesBonusesService : People.Secondary.IEmployeesBonusesService
{
    void LoadBonuses(EmployeeController employee);

    void UnloadBonuses(EmployeeController employee);

    float GetEmployeeBonus(EmployeeController employee, string bonusId);

    int GetZoneCarryCapacityBonus(EmployeeController employee);
}
