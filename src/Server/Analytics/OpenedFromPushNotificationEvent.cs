/*
 * Marks an opening from a push notification, with no further data.
 */
namespace Cafe.Server.Analytics;

public sealed class OpenedFromPushNotificationEvent : IEvent
{
}
