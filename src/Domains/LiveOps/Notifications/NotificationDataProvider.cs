/*
 * Keeps notifications off until the tutorial progress reports TUT1E_End as completed.
 */
using Cafe.Game.Ports.Scripting;

namespace Cafe.Domains.LiveOps.Notifications;

internal sealed class NotificationDataProvider(ITutorialProgressService tutorials) : INotificationDataProvider
{
    public bool AreNotificationsEnabledExternal => tutorials.IsCompleted(TutorialIds.TUT1E_End);
}
