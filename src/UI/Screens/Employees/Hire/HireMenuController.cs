/*
 * Carries out the presses on the hire menu's cards: candidates go through the employees service,
 * premium employees through the premium source, which answers by callback. ShowMenu makes this
 * object the cards' listener, fills the view and keeps the zone data. A successful hire of either
 * kind ends in AfterHire, which assigns the employee and closes the menus when there is zone data,
 * and otherwise refreshes the view. The zone data lasts until an assignment clears it or the next
 * ShowMenu replaces it.
 */
using Cafe.Game.Ports.UIModels;
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Employees;
using Cafe.UI.Popups;
using Cafe.UI.Screens.Employees.Assign;

namespace Cafe.UI.Screens.Employees.Hire;

/// <summary>
/// Hires from the draft for money or today's premium employee for gems. Opened for a zone's place, the employee
/// hired goes straight into it and both the hire and the assign menu close.
/// </summary>
public sealed class HireMenuController : CafeMenuController<HireMenu>, IHireEmployeeWidgetListener
{
    public const string HiredSound = "employee_hired";
    public const string DeclinedSound = "employee_fired";
    public const string PremiumHiredSound = "premium_employee_purchased";

    private readonly CafeUISystem _uiSystem;
    private readonly IEmployeesUIModelService _uiModelService;
    private readonly IEmployeesUIService _employeesUIService;
    private readonly IPremiumEmployeeUISource _premium;

    public HireMenuController(CafeUISystem uiSystem, HireMenu view, IEmployeesUIModelService uiModelService, IEmployeesUIService employeesUIService, IPremiumEmployeeUISource premium)
        : base(uiSystem, view)
    {
        _uiSystem = uiSystem;
        _uiModelService = uiModelService ?? throw new ArgumentNullException(nameof(uiModelService));
        _employeesUIService = employeesUIService ?? throw new ArgumentNullException(nameof(employeesUIService));
        _premium = premium ?? throw new ArgumentNullException(nameof(premium));
    }

    /// <summary>
    /// Null when the menu was opened for no particular place; a hire then leaves the menu open.
    /// </summary>
    public EmployeeAutomaticAssignData? _automaticAssignData { get; private set; }

    public void ShowMenu(EmployeeAutomaticAssignData? data)
    {
        // The listener goes in first, because SetData spawns the cards and each takes the listener
        // at that moment.
        View.SetListeners(this);
        View.SetData(_uiModelService.GetHireMenuUIModel(data?.ZoneId));
        _automaticAssignData = data;
        ShowMenu();
    }

    public void OnEmployeeHireButtonPressed(int candidateId)
    {
        var employeeId = _employeesUIService.HireEmployeeFromDraft(candidateId);
        // A negative result means nobody was hired, so there is no sound, assignment or refresh; 0
        // already counts as an employee.
        if (employeeId < 0)
        {
            return;
        }

        UISystem.Services.Sound?.PlaySound(HiredSound);
        AfterHire(employeeId);
    }

    public void OnEmployeeDeclineButtonPressed(int candidateId)
    {
        _employeesUIService.DeclineEmployeeFromDraft(candidateId);
        // Refreshed after the service call, so that the cards are rebuilt from the draft as the
        // decline left it.
        View.Refresh();
        UISystem.Services.Sound?.PlaySound(DeclinedSound);
    }

    /// <summary>
    /// The outcome arrives through one of the two callbacks, so code added after this call could
    /// not count on the hire being done.
    /// </summary>
    public void OnPremiumEmployeeHireButtonPressed(string premiumEmployeeId) =>
        _premium.Hire(premiumEmployeeId, OnHirePremiumEmployeeSuccess, OnHirePremiumEmployeeError);

    public void OnHirePremiumEmployeeSuccess(int employeeId)
    {
        UISystem.Services.Sound?.PlaySound(PremiumHiredSound);
        AfterHire(employeeId);
    }

    /// <summary>
    /// The zone data is kept, so another attempt still leads to the same place.
    /// </summary>
    public void OnHirePremiumEmployeeError() => View.Refresh();

    public void TryAssignEmployeeAutomatically(int employeeId)
    {
        if (_automaticAssignData is not { } data)
        {
            return;
        }

        _employeesUIService.AssignEmployee(employeeId, data.EmployeeInZoneId, data.ZoneId);
        HideMenu();
        (_uiSystem.Controllers.assignEmployeesMenuController as AssignEmployeeMenuController)?.HideMenu();
        // Cleared so that a later hire is not put into this place as well.
        _automaticAssignData = null;
    }

    private void AfterHire(int employeeId)
    {
        if (_automaticAssignData != null)
        {
            TryAssignEmployeeAutomatically(employeeId);
        }
        else
        {
            View.Refresh();
        }
    }
}
