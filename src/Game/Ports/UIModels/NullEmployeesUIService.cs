namespace Cafe.Game.Ports.UIModels;

/// <summary>Does nothing until the staff is installed: no employee to act on.</summary>
public sealed class NullEmployeesUIService : IEmployeesUIService
{
    public int RemoveSkin(int employeeId) => -1;

    public int SetSkin(int employeeId, string skinId) => -1;

    public void FireEmployee(int employeeId)
    {
    }

    public void AssignEmployee(int employeeId, int zoneEmployeeId, string zoneId)
    {
    }

    public int HireEmployeeFromDraft(int candidateId) => -1;

    public void DeclineEmployeeFromDraft(int candidateId)
    {
    }
}
