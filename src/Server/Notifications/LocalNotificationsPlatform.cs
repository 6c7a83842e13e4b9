namespace Cafe.Server.Notifications;

/// <summary>
/// The desktop's notification service: scheduled notifications are held here, and those that come due while the
/// game runs are delivered as notices for the game to show.
/// </summary>
public sealed class LocalNotificationsPlatform : IGameNotificationsPlatform
{
    private readonly List<IGameNotification> _scheduled = new();
    private readonly List<IGameNotification> _displayed = new();
    private readonly List<GameNotificationChannel> _channels = new();
    private readonly TimeProvider _time;
    private readonly IPendingNotificationsSerializer? _device;
    private IGameNotification? _opening;

    /// <param name="device">Where the "device" keeps what is scheduled, so that it survives the game's quit as on a phone.</param>
    public LocalNotificationsPlatform(TimeProvider time, IPendingNotificationsSerializer? device = null)
    {
        _time = time;
        _device = device;
        foreach (var kept in device?.Deserialize(this) ?? [])
        {
            if (kept is LocalGameNotification local)
            {
                local.Scheduled = true;
            }

            _scheduled.Add(kept);
        }
    }

    public event Action<IGameNotification>? NotificationReceived;

    public IReadOnlyList<IGameNotification> Scheduled => _scheduled;

    public IReadOnlyList<IGameNotification> Displayed => _displayed;

    public IReadOnlyList<GameNotificationChannel> Channels => _channels;

    public void RegisterChannel(GameNotificationChannel channel) => _channels.Add(channel);

    public IGameNotification CreateNotification() => new LocalGameNotification();

    public void ScheduleNotification(IGameNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (notification is LocalGameNotification local)
        {
            local.Scheduled = true;
        }

        _scheduled.Add(notification);
        Keep();
    }

    public void CancelNotification(int id)
    {
        _scheduled.RemoveAll(n => n.Id == id);
        Keep();
    }

    public void DismissNotification(int id) => _displayed.RemoveAll(n => n.Id == id);

    public void CancelAllScheduledNotifications()
    {
        _scheduled.Clear();
        Keep();
    }

    public void DismissAllDisplayedNotifications() => _displayed.Clear();

    /// <summary>Marks the notification the player opened the game from (the desktop's launch with a notice).</summary>
    public void OpenFrom(IGameNotification notification) => _opening = notification;

    public IGameNotification? GetLastNotification() => _opening;

    public void OnForeground()
    {
    }

    public void OnBackground()
    {
    }

    /// <summary>Delivers the notifications whose time has come, as the device would show them.</summary>
    public int DeliverDue()
    {
        var now = _time.GetLocalNow().DateTime;
        var delivered = 0;
        for (var i = _scheduled.Count - 1; i >= 0; i--)
        {
            var notification = _scheduled[i];
            if (notification.DeliveryTime is { } due && due <= now)
            {
                _scheduled.RemoveAt(i);
                _displayed.Add(notification);
                NotificationReceived?.Invoke(notification);
                delivered++;
            }
        }

        if (delivered > 0)
        {
            Keep();
        }

        return delivered;
    }

    private void Keep()
    {
        var list = new List<QueuedNotification>(_scheduled.Count);
        foreach (var notification in _scheduled)
        {
            list.Add(new QueuedNotification(notification));
        }

        _device?.Serialize(list);
    }
}
