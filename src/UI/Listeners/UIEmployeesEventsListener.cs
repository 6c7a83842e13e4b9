/*
 * Forwards each employee event to the menus on the UI system's stack, walking it by index. A menu
 * takes part by implementing IEmployeesRefreshMenu, or IEmployeeSkinRefreshMenu for changes of
 * looks; others are skipped. The stack is fetched anew for every event, so menus opened after this
 * listener was built are reached too.
 */
using Cafe.Game.Ports.UI;
using Cafe.UI.CafeMenus;

namespace Cafe.UI.Listeners;

/// <summary>
/// Hands the employees' changes to every open menu that shows employees, from the top down; a fired employee's
/// information popup is closed once the menus have been told.
/// </summary>
public sealed class UIEmployeesEventsListener : IUIEmployeesEventsListener
{
    private readonly CafeUISystem _uiSystem;

    public UIEmployeesEventsListener(CafeUISystem uiSystem) => _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));

    public void OnEmployeeHired(int employeeId)
    {
        var stack = _uiSystem.MenusStack;
        for (var i = 0; i < stack.Count; i++)
        {
            (stack[i] as IEmployeesRefreshMenu)?.OnEmployeeHired(employeeId);
        }
    }

    public void OnEmployeeFired(int employeeId)
    {
        var stack = _uiSystem.MenusStack;
        for (var i = 0; i < stack.Count; i++)
        {
            (stack[i] as IEmployeesRefreshMenu)?.OnEmployeeFired(employeeId);
        }

        // Comes after the loop, so hiding the popup cannot disturb the walk over the stack. A null
        // controller or menu fails the pattern just as a hidden one does, and nothing is closed.
        if (_uiSystem.Controllers.employeesInfoPopupController is { Menu.IsVisible: true } popup)
        {
            popup.HideMenu();
        }
    }

    public void OnEmployeeAssignedToZone(int employeeId, string zoneId)
    {
        var stack = _uiSystem.MenusStack;
        for (var i = 0; i < stack.Count; i++)
        {
            (stack[i] as IEmployeesRefreshMenu)?.OnEmployeeAssignedToZone(employeeId, zoneId);
        }
    }

    public void OnEmployeeFreeFromZone(int employeeId, string zoneId)
    {
        var stack = _uiSystem.MenusStack;
        for (var i = 0; i < stack.Count; i++)
        {
            (stack[i] as IEmployeesRefreshMenu)?.OnEmployeeFreeFromZone(employeeId, zoneId);
        }
    }

    /// <summary>
    /// Looks have their own interface, so a menu that implements only IEmployeesRefreshMenu does
    /// not hear this event.
    /// </summary>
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
