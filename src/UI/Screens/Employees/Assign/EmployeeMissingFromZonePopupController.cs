/*
 * Opens the popup for a zone id and turns a press of its button into a navigation request aimed at
 * that zone's employees. ShowMenu fills the view before showing it, and the view calls back
 * through AssignRequested, which the constructor sets.
 */
using System.Numerics;
using Cafe.UI.CafeMenus;
using Cafe.UI.Popups;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Employees.Assign;

/// <summary>Opened from a zone's "no employee" notification; its button closes it first, then navigates to the zone's places.</summary>
public sealed class EmployeeMissingFromZonePopupController : CafeMenuController<EmployeeMissingFromZonePopup>, ICafeZoneScreenController
{
    public const string NotificationSource = "NOTIFICATION";
    public const string EmployeeTarget = "Employee";

    private readonly IUINavigationEventsListener _navigation;

    public EmployeeMissingFromZonePopupController(CafeUISystem uiSystem, EmployeeMissingFromZonePopup view, IUINavigationEventsListener navigation)
        : base(uiSystem, view)
    {
        _navigation = navigation ?? throw new ArgumentNullException(nameof(navigation));
        view.AssignRequested = OnAssign;
    }

    public void ShowMenu(string zoneId)
    {
        View.SetData(zoneId);
        ShowMenu();
    }

    private void OnAssign()
    {
        // Zone and button position are read while the popup is still open; without a button the
        // position is (0, 0).
        var zone = View.Zone;
        var at = View._asignButton?.SceneObject.Transform.Position ?? Vector3.Zero;
        HideMenu();
        _navigation.OnNavigationRequested(NotificationSource, zone, NotificationSource, EmployeeTarget, new Vector2(at.X, at.Y));
    }
}
