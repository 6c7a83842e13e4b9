namespace Cafe.Domains.Clients.Staff.Employees;

internal interface IEmployeesEventsEmitter
{
    /// <summary>
    /// An employee entered the staff. <paramref name="isNewHire"/> is false for the clones made when an employee
    /// is assigned, freed, swapped or loaded: they are the same person to the player and are not counted as hires.
    /// </summary>
    void OnEmployeeHired(EmployeeController employee, bool isNewHire);

    void OnEmployeeFired(EmployeeController employee);

    void OnEmployeeAssignedToZone(EmployeeController employee);

    void OnEmployeeFreeFromZone(EmployeeController employee, string zoneId);
}
