using Cafe.Engine.Tweens;
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Employees;
using Cafe.UI.Popups;
using Cafe.UI.Screens.Employees.Assign;
using Cafe.UI.Screens.Employees.Hire;
using Cafe.UI.Screens.Employees.Info;

namespace Cafe.UI.Screens.Employees.Menu;

/// <summary>
/// Opens the staff overview, from the footer without a zone, or for a zone: then the assign menu of that zone
/// follows the show when the zone still has a free place. Slots open the info popup or the assign menu.
/// </summary>
public sealed class EmployeesMenuController : CafeMenuController<EmployeesMenu>, ICafeZoneScreenController,
    IEmployeesMenuEventsListener, IEmployeeSmallPortraitListener
{
    private readonly CafeUISystem _uiSystem;
    private readonly IEmployeesUIModelService _employeesUiService;

    public EmployeesMenuController(CafeUISystem uiSystem, EmployeesMenu view, IEmployeesUIModelService employeesUiService)
        : base(uiSystem, view)
    {
        _uiSystem = uiSystem;
        _employeesUiService = employeesUiService ?? throw new ArgumentNullException(nameof(employeesUiService));
    }

    public void ShowMenu(string zoneId)
    {
        var sequence = UISystem.Services.Tweens.Sequence();
        sequence.Append(ShowMenu());
        if (_employeesUiService.ZoneHasAvailableWorkerSlots(zoneId))
        {
            sequence.AppendCallback(() => Assign?.ShowMenu(-1, zoneId));
        }
    }

    public void OnHireButtonClicked() => Hire?.ShowMenu(null);

    public void OnEmployeeButtonClicked(int employeeId, string zoneId)
    {
        if (employeeId < 1)
        {
            Assign?.ShowMenu(-1, zoneId);
        }
        else
        {
            Info?.ShowMenu(employeeId);
        }
    }

    protected override void PreShow() => View.SetListeners(this, this);

    private HireMenuController? Hire => _uiSystem.Controllers.hireMenuController as HireMenuController;

    private AssignEmployeeMenuController? Assign => _uiSystem.Controllers.assignEmployeesMenuController as AssignEmployeeMenuController;

    private EmployeesInfoPopupController? Info => _uiSystem.Controllers.employeesInfoPopupController as EmployeesInfoPopupController;
}
