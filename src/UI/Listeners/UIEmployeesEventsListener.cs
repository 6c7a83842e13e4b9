using Cafe.Game.Ports.UI;
using Cafe.UI.CafeMenus;

namespace Cafe.UI.Listeners;

/// <summary>Hands a change of an employee's look to every open menu that shows employees, from the top down.</summary>
public sealed class UIEmployeesEventsListener : IUIEmployeesEventsListener
{
    private readonly CafeUISystem _uiSystem;

    public UIEmployeesEventsListener(CafeUISystem uiSystem) => _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));

    public void OnEmployeeSkinChanged(int employeeId, string uniqueEmployeeId)
    {
        var stack = _uiSystem.MenusStack;
        for (var i = 0; i < stack.Count; i++)
        {
            if (stack[i] is IEmployeeSkinRefreshMenu menu)
            {
                menu.OnEmployeeSkinChanged(employeeId, uniqueEmployeeId);
            }
        }
    }
}
