/*
 * Compares the present state of plots, kitchen converters and staffed zones with the live
 * notifications, raising one where a problem has none and dismissing it once the problem is
 * solved. RefreshNotifications reads its facts anew from the data provider on each call and hands
 * every check to Apply. The notifications service is the only memory of what was raised, searched
 * by subject and event type.
 */
using Cafe.Domains.LiveOps.Notifications.Common;
using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Domains.LiveOps.Notifications.Secondary;
using Cafe.Game.Ports.LiveOps;
using INotificationsService = Cafe.Domains.LiveOps.Notifications.Secondary.INotificationsService;

namespace Cafe.Domains.LiveOps.Notifications;

/// <summary>Keeps one problem notification per source and problem while the problem lasts.</summary>
internal sealed class ProblemNotificationsService(INotificationsService notifications, IProblemNotificationsDataProvider data) : IProblemNotificationsService
{
    // The oven is a zone of its own kind on the bar; the other staffed zones are plain cafe zones.
    private static readonly (string ZoneType, eNotificationSubject Kind)[] EmployeeZoneTypes =
    [
        ("Counter", eNotificationSubject.CAFE_ZONE),
        ("Garden", eNotificationSubject.CAFE_ZONE),
        ("Room", eNotificationSubject.CAFE_ZONE),
        ("Oven", eNotificationSubject.OVEN_ZONE),
    ];

    /// <summary>
    /// The event type is the enum member's name and Apply matches on that text, so renaming a
    /// member also changes the key that finds a notification already shown.
    /// </summary>
    private static readonly string NoCrop = nameof(eZoneEvent.NoCropTypeSelectedProblem);
    private static readonly string NoEmployee = nameof(eZoneEvent.NoEmployeeProblem);
    private static readonly string NoCapacity = nameof(eZoneEvent.NotEnoughCapacityForRecipeProblem);

    public void RefreshNotifications()
    {
        foreach (var plot in data.GetBuiltPlots())
        {
            Apply(new(eNotificationSubject.PLOT, plot.Id), NoCrop, plot.HasCropType);
        }

        var cooks = data.GetAssignedCookZoneIds();
        foreach (var converter in data.GetBuiltKitchenConverters())
        {
            var subject = new NotificationSubject(eNotificationSubject.KITCHEN_CONVERTER_ZONE, converter.Id);
            // One assigned cook is enough for a converter, unlike the employee zones below, which
            // must be fully staffed.
            Apply(subject, NoEmployee, Contains(cooks, converter.Id));
            Apply(subject, NoCapacity, converter.CanHoldOneBatch);
        }

        foreach (var (zoneType, kind) in EmployeeZoneTypes)
        {
            if (data.FindFirstBuiltEmployeeZone(zoneType) is not { } zone)
            {
                continue;
            }

            var assigned = 0;
            foreach (var zoneId in data.GetAssignedEmployeeZoneIds())
            {
                if (string.Equals(zoneId, zone.Id, StringComparison.Ordinal))
                {
                    assigned++;
                }
            }

            // Solved only at full staff: with MaxEmployees 2, one assigned employee leaves the
            // problem standing and the second clears it.
            Apply(new(kind, zone.Id), NoEmployee, assigned >= zone.MaxEmployees);
        }
    }

    private void Apply(NotificationSubject subject, string eventType, bool solved)
    {
        INotification? shown = null;
        // The loop is left at the first match, before Dismiss or Notify runs, so the notifications
        // do not change while they are being enumerated.
        foreach (var notification in notifications.Find(n => n.Subject == subject && n.EventType == eventType))
        {
            shown = notification;
            break;
        }

        // The two remaining cases, solved with nothing shown and unsolved but already shown, need
        // no action; this prevents duplicates.
        if (solved && shown is not null)
        {
            notifications.Dismiss(shown);
        }
        else if (!solved && shown is null)
        {
            notifications.Notify(subject, eventType);
        }
    }

    private static bool Contains(IReadOnlyList<string> ids, string id)
    {
        for (var i = 0; i < ids.Count; i++)
        {
            if (string.Equals(ids[i], id, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
