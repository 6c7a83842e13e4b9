using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Screens.Employees;

/// <summary>
/// Reaches the staff's commands at the first use: the staff's events reach the UI system, whose scene builds the
/// staff screens that hold these commands.
/// </summary>
public sealed class DeferredEmployeesUIService(Lazy<IEmployeesUIService> service) : IEmployeesUIService
{
    public int RemoveSkin(int employeeId) => service.Value.RemoveSkin(employeeId);

    public int SetSkin(int employeeId, string skinId) => service.Value.SetSkin(employeeId, skinId);

    public void FireEmployee(int employeeId) => service.Value.FireEmployee(employeeId);

    public void AssignEmployee(int employeeId, int zoneEmployeeId, string zoneId) => service.Value.AssignEmployee(employeeId, zoneEmployeeId, zoneId);

    public int HireEmployeeFromDraft(int candidateId) => service.Value.HireEmployeeFromDraft(candidateId);

    public void DeclineEmployeeFromDraft(int candidateId) => service.Value.DeclineEmployeeFromDraft(candidateId);
}
