/*
 * Opens the employee popup and acts on its three buttons. ShowMenu registers this object as
 * listener, loads the employee and only then shows the popup, whose PreShow needs the model to
 * draw the figure. Firing goes to the employees service, while replace and skins lead to other
 * menus found through the UI system.
 */
using Cafe.Game.Ports.UIModels;
using Cafe.UI.CafeMenus;
using Cafe.UI.Popups;
using Cafe.UI.Screens.Employees.Assign;

namespace Cafe.UI.Screens.Employees.Info;

/// <summary>Shows one employee; fires him, or closes and opens the assign menu to replace him in his place.</summary>
public sealed class EmployeesInfoPopupController : CafeMenuController<EmployeesInfoPopup>, IEmployeesInfoPopupListener
{
    private readonly CafeUISystem _uiSystem;
    private readonly IEmployeesUIService _employeesUISystem;

    public EmployeesInfoPopupController(CafeUISystem uiSystem, EmployeesInfoPopup view, IEmployeesUIService employeesUISystem)
        : base(uiSystem, view)
    {
        _uiSystem = uiSystem;
        _employeesUISystem = employeesUISystem ?? throw new ArgumentNullException(nameof(employeesUISystem));
    }

    public void ShowMenu(int employeeId)
    {
        View.SetListeners(this);
        View.SetData(employeeId);
        ShowMenu();
    }

    public void OnFireButtonPressed(int employeeId) => _employeesUISystem.FireEmployee(employeeId);

    public void OnReplaceButtonPressed(int employeeId, string zoneId)
    {
        // The popup goes before the assign menu comes; the employee and zone ids are arguments, so
        // hiding cannot lose them.
        HideMenu();
        (_uiSystem.Controllers.assignEmployeesMenuController as AssignEmployeeMenuController)?.ShowMenu(employeeId, zoneId);
    }

    /// <summary>The skins menu opens over the popup, which stays below it.</summary>
    public void OnSkinsButtonClicked(int employeeId)
    {
        if (_uiSystem.Controllers.skinsMenuController is Skins.SkinsMenuController skins)
        {
            skins.ShowMenu(employeeId);
        }
        else
        {
            // A skins controller of another type is opened without an employee; with none set, the
            // press does nothing.
            _uiSystem.Controllers.skinsMenuController?.ShowMenu();
        }
    }
}
