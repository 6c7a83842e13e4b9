namespace Cafe.UI.Listeners;

/// <summary>A menu that shows employees' looks.</summary>
public interface IEmployeeSkinRefreshMenu
{
    void OnEmployeeSkinChanged(int employeeId, string uniqueEmployeeId);
}
