using Cafe.Game.Ports.UIModels;
using Cafe.UI.CafeMenus;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Skins;

/// <summary>
/// Opens the skins menu for one employee and dresses him. Dressing or undressing an employee who works in a zone
/// re-creates him under a new id, so the menu is rebuilt for the id the staff answers.
/// </summary>
public sealed class SkinsMenuController : CafeMenuController<SkinsMenu>, ISkinMenuEventsListener
{
    private readonly IEmployeesUIService _employeesUIService;

    public SkinsMenuController(CafeUISystem uiSystem, SkinsMenu view, IEmployeesUIService employeesUIService)
        : base(uiSystem, view) =>
        _employeesUIService = employeesUIService ?? throw new ArgumentNullException(nameof(employeesUIService));

    public void ShowMenu(int employeeId)
    {
        View.SetData(employeeId, this);
        ShowMenu();
    }

    public void OnSkinSelected(string skinId) => View.SetSelectedSkin(skinId);

    public void OnEquipSkinButtonClicked(int employeeId, string skinId) =>
        View.SetData(Surviving(_employeesUIService.SetSkin(employeeId, skinId), employeeId), this);

    public void OnRemoveSkinButtonClicked(int employeeId, string skinId)
    {
        View.SetData(Surviving(_employeesUIService.RemoveSkin(employeeId), employeeId), this);
        View.SetSelectedSkin(skinId);
    }

    // A refused change answers -1: the menu stays on the same employee rather than on nobody.
    private static int Surviving(int answered, int employeeId) => answered < 0 ? employeeId : answered;
}
