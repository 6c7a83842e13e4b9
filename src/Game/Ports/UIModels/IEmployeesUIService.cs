namespace Cafe.Game.Ports.UIModels;

/// <summary>
/// What the employee screens do to the staff. Operations that can replace an employee's person answer its new
/// person id (or -1 when nothing was done), and the screens go on with that id.
/// </summary>
public interface IEmployeesUIService
{
    int RemoveSkin(int employeeId);

    int SetSkin(int employeeId, string skinId);

    void FireEmployee(int employeeId);

    /// <summary>A zone employee id below 1 means the place is free; otherwise the two employees swap zones.</summary>
    void AssignEmployee(int employeeId, int zoneEmployeeId, string zoneId);

    int HireEmployeeFromDraft(int candidateId);

    void DeclineEmployeeFromDraft(int candidateId);
}
