using Cafe.Game.Ports.UIModels;
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Employees;
using Cafe.UI.Popups;
using Cafe.UI.Screens.Employees.Hire;

namespace Cafe.UI.Screens.Employees.Assign;

/// <summary>
/// Fills one place of a zone with the employee chosen; with someone in the place the two swap. The menu closes
/// before the assignment, so the menus below refresh from its events while they are on top again.
/// </summary>
public sealed class AssignEmployeeMenuController : CafeMenuController<AssignEmployeeMenu>, IEmployeeAssignWidgetListener, IAssignEmployeeMenuListener
{
    private readonly CafeUISystem _uiSystem;
    private readonly IEmployeesUIModelService _uiModelService;
    private readonly IEmployeesUIService _employeesUIService;

    public AssignEmployeeMenuController(CafeUISystem uiSystem, AssignEmployeeMenu view, IEmployeesUIModelService uiModelService, IEmployeesUIService employeesUIService)
        : base(uiSystem, view)
    {
        _uiSystem = uiSystem;
        _uiModelService = uiModelService ?? throw new ArgumentNullException(nameof(uiModelService));
        _employeesUIService = employeesUIService ?? throw new ArgumentNullException(nameof(employeesUIService));
    }

    public string _zoneId { get; private set; } = string.Empty;

    public int _employeeInZoneId { get; private set; } = -1;

    public void ShowMenu(int employeeId, string zoneId)
    {
        _zoneId = zoneId ?? string.Empty;
        _employeeInZoneId = employeeId;
        View.SetListeners(this, this);
        View.SetData(_uiModelService.GetAssignEmployeeMenuUIModel(employeeId, _zoneId));
        ShowMenu();
    }

    public void OnAssignButtonPressed(int employeeId)
    {
        HideMenu();
        _employeesUIService.AssignEmployee(employeeId, _employeeInZoneId, _zoneId);
    }

    public void OnHireButtonClicked() =>
        (_uiSystem.Controllers.hireMenuController as HireMenuController)?.ShowMenu(new EmployeeAutomaticAssignData(_zoneId, _employeeInZoneId));
}
