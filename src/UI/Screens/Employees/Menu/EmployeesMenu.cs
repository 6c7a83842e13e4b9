/*
 * Keeps the staff overview in step with the staff. Showing the menu, hiring, firing, assigning,
 * freeing and finishing a kitchen converter zone all lead to Refresh, which fetches a new list
 * model, refills the category rows, and then runs the scroll callback and the indicator. A skin
 * change takes a shorter path and redraws only the portrait concerned. Presses on the hire button
 * go to the menu listener, while slot clicks go straight to the slot listener handed to the pool.
 */
using Cafe.Game.Ports.OperationsScreens;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Indicators;
using Cafe.UI.Listeners;
using Cafe.UI.Models.Employees;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Employees.Menu;

/// <summary>
/// The staff overview: a row per worker type with its places, the cooks' row, the employees who work nowhere and
/// the hire button. Every show and every staff change rebuilds the rows from a fresh model.
/// </summary>
public sealed class EmployeesMenu : CafeMenu, IEmployeesRefreshMenu, IBuildRefreshMenu, IEmployeeSkinRefreshMenu, IEmployeesMenuIndicators
{
    public const string KitchenConverterZoneType = "KitchenConverter";

    private readonly IEmployeesUIModelService _employeesUiService;
    private readonly Action _onHireClicked;
    private IEmployeesMenuEventsListener? _menuListener;

    public EmployeesMenu(UIServices services, IEmployeesUIModelService employeesUiService)
        : base(services)
    {
        _employeesUiService = employeesUiService ?? throw new ArgumentNullException(nameof(employeesUiService));
        // The same delegate instance serves both the Add and the Remove on the hire button.
        _onHireClicked = OnHireClicked;
    }

    public ButtonBase? _hireButton { get; set; }

    public EmployeeCategoriesPool? _categoriesPoolWidget { get; set; }

    public Indicator? _indicator { get; set; }

    /// <summary>
    /// Optional callback that Refresh runs after the rows are refilled, so it works on the new
    /// content.
    /// </summary>
    public Action? RefreshScroll { get; set; }

    /// <summary>
    /// EmployeesMenuController calls this from its own PreShow and passes itself in both roles.
    /// Until then a press on the hire button has no effect.
    /// </summary>
    public void SetListeners(IEmployeesMenuEventsListener menuListener, IEmployeeSmallPortraitListener slotListener)
    {
        _menuListener = menuListener ?? throw new ArgumentNullException(nameof(menuListener));
        _categoriesPoolWidget?.SetListeners(slotListener);
    }

    public void Refresh()
    {
        // The rows come first, because the scroll callback that follows depends on what they now
        // contain.
        _categoriesPoolWidget?.SetData(_employeesUiService.GetEmployeeListUIModel());
        RefreshScroll?.Invoke();
        _indicator?.Refresh();
    }

    public void RefreshIndicators() => _indicator?.Refresh();

    public void OnEmployeeHired(int employeeId) => Refresh();

    public void OnEmployeeFired(int employeeId) => Refresh();

    public void OnEmployeeAssignedToZone(int employeeId, string zoneId) => Refresh();

    public void OnEmployeeFreeFromZone(int employeeId, string zoneId) => Refresh();

    public void OnZoneBuildStarted(string zoneId)
    {
    }

    /// <summary>
    /// Zones of other types leave the list alone when their build finishes; only "KitchenConverter"
    /// triggers a rebuild. The comparison is case-sensitive.
    /// </summary>
    public void OnZoneBuildFinished(string zoneId, string zoneType)
    {
        if (zoneType == KitchenConverterZoneType)
        {
            Refresh();
        }
    }

    /// <summary>
    /// Looks the slot up by the unique id rather than the numeric one. No new list model is fetched
    /// and the scroll callback does not run, so the player's place in the list is not disturbed
    /// from here.
    /// </summary>
    public void OnEmployeeSkinChanged(int employeeId, string uniqueEmployeeId) => _categoriesPoolWidget?.TryRefreshEmployee(uniqueEmployeeId);

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _hireButton?.Initialize();
        _categoriesPoolWidget?.Initialize();
        _indicator?.Initialize();
    }

    protected override void DisposeInternal()
    {
        // The child widgets are disposed before the base menu, the reverse of InitializeInternal,
        // where the base comes first.
        _hireButton?.Dispose();
        _categoriesPoolWidget?.Dispose();
        _indicator?.Dispose();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _hireButton?.onClick.Add(_onHireClicked);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _hireButton?.onClick.Remove(_onHireClicked);
        base.UnSubscribeToEventsInternal();
    }

    protected override void PreShow()
    {
        base.PreShow();
        // Brings the rows up to date before the menu appears, whatever changed while it was
        // hidden.
        Refresh();
        _indicator?.Refresh();
    }

    private void OnHireClicked() => _menuListener?.OnHireButtonClicked();
}
