using Cafe.Server.Notifications;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Boot;

/// <summary>Starts the push-messaging client and completes when the client hands control back.</summary>
public sealed class TaskInitializePushMessaging : Task
{
    public PushMessagingController? pushMessaging { get; set; }

    protected override void DoStart()
    {
        if (pushMessaging is null)
        {
            Complete();
            return;
        }

        pushMessaging.Initialize(Complete);
    }
}
