using Cafe.Engine.Device;
using Cafe.Engine.Logging;

namespace Cafe.Server.Notifications;

/// <summary>
/// Starts local notifications and push messaging with the game, before the login so that the push set-up hears it:
/// the notifications component starts and then hears focus and quit (scheduling on loss, clearing on return), and the
/// push controller checks its service. Once per run of the program; later runs of its set complete at once.
/// </summary>
public sealed class TaskStartNotifications : Cafe.Core.Tasks.Task
{
    private IDisposable? _applicationEvents;

    public LocalPushNotificationApi? localPushNotificationApi { get; set; }

    public PushMessagingController? pushMessagingController { get; set; }

    public IApplicationEvents? ApplicationEvents { get; set; }

    protected override void DoStart()
    {
        dontRunAgain = true;
        if (localPushNotificationApi is { } notifications)
        {
            notifications.Start();
            _applicationEvents ??= ApplicationEvents?.Subscribe(notifications);
            Log?.Info("#LocalPush#", "Local notifications started" + (_applicationEvents is null ? " (no application events: nothing is scheduled on focus loss)." : "."));
        }
        else
        {
            Log?.Warning("#LocalPush#", "No local notifications are bound; none are scheduled.");
        }

        pushMessagingController?.Initialize();
        Complete();
    }

    protected override void OnDestroy()
    {
        _applicationEvents?.Dispose();
        _applicationEvents = null;
        base.OnDestroy();
    }
}
