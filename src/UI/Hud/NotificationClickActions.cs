/*
 * Turns a tapped notification into a popup or a navigation request. Act picks a case from the kind
 * of the source and, except for video offers, from its event; Open then shows a dedicated screen,
 * while Popup shows the generic one-button popup, whose accept action may call Navigate. A
 * notification that matches no case does nothing. Controllers and texts come from the UI system.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Popups;
using Cafe.UI.Ports;

namespace Cafe.UI.Hud;

/// <summary>What a tap on an alert opens: the popup or the navigation that fits its notification, the first rule that applies.</summary>
public sealed class NotificationClickActions
{
    public const string UISheet = "UI";
    public const string NotificationSource = "NOTIFICATION";
    public const string CapacityBonus = "INPUT_STORAGE_AMOUNT";

    private readonly CafeUISystem _uiSystem;
    private readonly IUINavigationEventsListener _navigation;
    private readonly IZoneImprovementsLookup _improvements;
    private readonly IUIAnalyticsService? _analytics;

    public NotificationClickActions(
        CafeUISystem uiSystem,
        IUINavigationEventsListener? navigation = null,
        IZoneImprovementsLookup? improvements = null,
        IUIAnalyticsService? analytics = null)
    {
        _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));
        // Null objects stand in for a missing navigation or lookup, so the methods below call them
        // without a null check; analytics stays optional and is checked where it is used.
        _navigation = navigation ?? new NullUINavigationEventsListener();
        _improvements = improvements ?? new NullZoneImprovementsLookup();
        _analytics = analytics;
    }

    /// <summary>
    /// Read from the UI system on each use rather than stored, so a tap works with what the system
    /// holds at that moment.
    /// </summary>
    private UIServices Services => _uiSystem.Services;

    private CafeMenuControllers Controllers => _uiSystem.Controllers;

    /// <summary>
    /// Event numbers mean something only within their own kind: 2 is BuildFinished for a zone but
    /// InvestigationFinished for an investigation. Each case must therefore read the name with the
    /// reader of its kind. A name the reader does not know gives 0, which no case here accepts.
    /// </summary>
    public void Act(IBarNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        var id = notification.SourceId;
        switch (notification.SourceKind)
        {
            // The one case without an event condition: whatever the event, an offer opens its
            // popup.
            case eNotificationSubject.VIP:
                Open(Controllers.vipPopupController, id);
                _analytics?.SendVideoAnalytic("OPEN", id);
                return;
            // A plot reacts only to a missing crop type; a plot reporting "Harvestable" reads as
            // 3, not 5, and falls through without opening anything.
            case eNotificationSubject.PLOT when NotificationEvents.Zone(notification.EventName) == NotificationEvents.NoCropTypeSelectedProblem:
                Open(Controllers.plotCropTypeNotSelectedPopup, id);
                return;
            // The oven is a staffed zone too: its missing cook opens the same popup as any other zone's.
            case eNotificationSubject.CAFE_ZONE or eNotificationSubject.KITCHEN_CONVERTER_ZONE or eNotificationSubject.OVEN_ZONE
                when NotificationEvents.Zone(notification.EventName) == NotificationEvents.NoEmployeeProblem:
                Open(Controllers.employeeMissingFromZonePopup, id);
                return;
            case eNotificationSubject.CAFE_ZONE or eNotificationSubject.KITCHEN_CONVERTER_ZONE
                when NotificationEvents.Zone(notification.EventName) == NotificationEvents.BuildFinished:
                Open(Controllers.zoneBuildingFinishedPopup, id);
                return;
            // The source id is captured here, but navigation waits until the player accepts the
            // popup.
            case eNotificationSubject.INVESTIGATION when NotificationEvents.Investigation(notification.EventName) == NotificationEvents.InvestigationFinished:
                Popup("UI_INVESTIGATION_COMPLETED_TITLE", Format("UI_INVESTIGATION_COMPLETED_DESC", notification.SourceName), "UI_SEE",
                    () => Navigate(id, "Research"));
                return;
            case eNotificationSubject.EMPLOYEE when NotificationEvents.Employee(notification.EventName) == NotificationEvents.EmployeeGenerated:
                // The navigation target is the fixed text "employee", not the id of the
                // notification's source.
                Popup("UI_NEW_HIRE_EMPLOYEE_TITLE", Text("UI_NEW_HIRE_EMPLOYEE_DESC"), "UI_SEE", () => Navigate("employee", "HireEmployee"));
                return;
            case eNotificationSubject.OVEN_RECIPE when NotificationEvents.Oven(notification.EventName) == NotificationEvents.OvenRecipeFinished:
                // Purely informative: with no accept action, the button requests no navigation.
                Popup("UI_OVEN_COMPLETED_TITLE", Format("UI_OVEN_COMPLETED_DESC", notification.SourceName), "UI_BUTTON_ACCEPT", null);
                return;
            case eNotificationSubject.KITCHEN_CONVERTER_ZONE
                when NotificationEvents.Zone(notification.EventName) == NotificationEvents.NotEnoughCapacityForRecipeProblem:
                Popup("UI_NOT_ENOUGH_CAPACITY_FOR_RECIPE_TITLE", Format("UI_NOT_ENOUGH_CAPACITY_FOR_RECIPE_DESC", notification.SourceName), "UI_SEE",
                    () => NavigateToCapacity(id));
                return;
        }
    }

    /// <summary>
    /// Passes the id on only to controllers that can show one particular item; others open without
    /// it, and a null controller opens nothing.
    /// </summary>
    private static void Open(ICafeScreenController? controller, string id)
    {
        if (controller is ICafeZoneScreenController forOne)
        {
            forOne.ShowMenu(id);
        }
        else
        {
            controller?.ShowMenu();
        }
    }

    /// <summary>
    /// The title and button are text keys looked up here, whereas the description must arrive
    /// already translated, because some callers fill a name into it first. Without a controller of
    /// the expected type nothing is shown.
    /// </summary>
    private void Popup(string titleKey, string description, string buttonKey, Action? onAccept)
    {
        if (Controllers.oneButtonGenericPopupController is OneButtonGenericPopupController popup)
        {
            popup.ShowMenu(Text(titleKey), description, Text(buttonKey), onAccept);
        }
    }

    private void NavigateToCapacity(string zoneId)
    {
        // The target is the improvement that grants the capacity bonus in this zone, not the zone
        // itself; when there is none, the error is logged and no navigation is requested.
        if (_improvements.FindImprovementWithBonus(zoneId, CapacityBonus) is not { } improvement)
        {
            Services.Log.Error(UILog.Tag, "No improvement for capacity found.");
            return;
        }

        Navigate(improvement, "Improvement");
    }

    private void Navigate(string targetId, string targetType) =>
        _navigation.OnNavigationRequested(NotificationSource, targetId, NotificationSource, targetType, Vector2.Zero);

    private string Text(string key) => Services.Text(key, UISheet);

    /// <summary>
    /// Plain replacement rather than string.Format, so other braces in a translation cannot throw.
    /// "{0} is ready" with the name "Bread" gives "Bread is ready"; a text without the placeholder
    /// comes back unchanged.
    /// </summary>
    private string Format(string key, string name) => Text(key).Replace("{0}", name, StringComparison.Ordinal);
}
