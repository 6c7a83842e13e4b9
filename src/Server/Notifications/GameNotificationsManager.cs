/*
 * Tracks pending notifications and moves them between memory, the platform and a file as the game
 * gains and loses focus. Initialize must come first: it registers channels, subscribes to the
 * platform and runs the foreground step once. In queue mode ScheduleNotification only lists a
 * timed notification, Update drops it once due, and losing focus hands the rest to the platform
 * and saves what Save selects. Gaining focus empties the list and, depending on Mode, cancels the
 * platform's schedule and refills it from the file. These steps share PendingNotifications without
 * a lock, so they belong on one thread.
 */
using System.Globalization;

namespace Cafe.Server.Notifications;

/// <summary>
/// Queues notifications while the game is in the foreground, hands them to the platform when it loses focus, and
/// cancels them when it comes back, keeping what must be rescheduled in a file between runs.
/// </summary>
public sealed class GameNotificationsManager
{
    public const double MinimumNotificationSeconds = 2;

    private readonly IGameNotificationsPlatform _platform;
    private readonly Func<IPendingNotificationsSerializer> _serializer;
    private readonly TimeProvider _time;
    private IPendingNotificationsSerializer? _activeSerializer;
    private bool _listening;

    public GameNotificationsManager(IGameNotificationsPlatform platform, Func<IPendingNotificationsSerializer> serializer, TimeProvider time)
    {
        _platform = platform;
        _serializer = serializer;
        _time = time;
    }

    /// <summary>
    /// The bits are tested separately: Queue holds timed notifications back until focus is lost,
    /// ClearOnForegrounding cancels the platform's schedule on return, and RescheduleAfterClearing
    /// has effect only together with the latter.
    /// </summary>
    public OperatingMode Mode { get; set; } = OperatingMode.QueueClearAndReschedule;

    public bool AutoBadging { get; set; } = true;

    public List<QueuedNotification> PendingNotifications { get; private set; } = new();

    public bool Initialized { get; private set; }

    public bool InForeground { get; private set; } = true;

    public string DefaultChannel { get; private set; } = string.Empty;

    /// <summary>
    /// Local wall-clock time; comparisons ignore DateTime.Kind, so delivery times must be local as
    /// well.
    /// </summary>
    private DateTime Now => _time.GetLocalNow().DateTime;

    public void Initialize(params GameNotificationChannel[] channels)
    {
        if (Initialized)
        {
            throw new InvalidOperationException("NotificationsManager already initialized.");
        }

        // Set before OnForegrounding runs, because rescheduling loaded entries goes through
        // ScheduleNotification, which throws while this is false.
        Initialized = true;
        if (channels.Length > 0)
        {
            DefaultChannel = channels[0].Id;
        }

        foreach (var channel in channels)
        {
            _platform.RegisterChannel(channel);
        }

        PendingNotifications = new List<QueuedNotification>();
        _platform.NotificationReceived += OnReceived;
        _listening = true;
        _activeSerializer = _serializer();
        OnForegrounding();
    }

    public IGameNotification CreateNotification()
    {
        EnsureInitialized();
        return _platform.CreateNotification();
    }

    public QueuedNotification ScheduleNotification(IGameNotification notification)
    {
        EnsureInitialized();
        ArgumentNullException.ThrowIfNull(notification);
        // A notification without a delivery time goes to the platform at once even in queue mode,
        // and is still listed below.
        if ((Mode & OperatingMode.Queue) != 0 && notification.DeliveryTime.HasValue)
        {
            notification.Id ??= FreeId(IdOf(Now.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture)));
        }
        else
        {
            _platform.ScheduleNotification(notification);
        }

        var queued = new QueuedNotification(notification);
        PendingNotifications.Add(queued);
        return queued;
    }

    public void CancelNotification(int id)
    {
        if (!Initialized)
        {
            return;
        }

        _platform.CancelNotification(id);
        PendingNotifications.RemoveAll(q => q.Notification.Id == id);
    }

    public void CancelAllNotifications()
    {
        EnsureInitialized();
        _platform.CancelAllScheduledNotifications();
        PendingNotifications.Clear();
    }

    public void DismissNotification(int id)
    {
        if (Initialized)
        {
            _platform.DismissNotification(id);
        }
    }

    public void DismissAllNotifications()
    {
        EnsureInitialized();
        _platform.DismissAllDisplayedNotifications();
    }

    public IGameNotification? GetLastNotification()
    {
        EnsureInitialized();
        return _platform.GetLastNotification();
    }

    public void OnFocusChanged(bool hasFocus)
    {
        if (!Initialized)
        {
            return;
        }

        InForeground = hasFocus;
        if (hasFocus)
        {
            OnForegrounding();
        }
        else
        {
            OnBackgrounding();
        }
    }

    public void Update()
    {
        if (!Initialized || (Mode & OperatingMode.Queue) == 0)
        {
            return;
        }

        // Runs every frame: a plain loop, so that nothing is allocated.
        var now = Now;
        // Going backwards keeps the indexes still to be visited valid after RemoveAt.
        for (var i = PendingNotifications.Count - 1; i >= 0; i--)
        {
            if (PendingNotifications[i].Notification.DeliveryTime is { } due && due <= now)
            {
                PendingNotifications.RemoveAt(i);
            }
        }
    }

    public void Destroy()
    {
        // The flag lets a repeated call, or one before Initialize, skip the unsubscribing.
        if (_listening)
        {
            _platform.NotificationReceived -= OnReceived;
            _listening = false;
        }

        InForeground = false;
    }

    private void OnForegrounding()
    {
        PendingNotifications.Clear();
        _platform.OnForeground();
        // The file is read in every mode, but its entries are used only when both clearing and
        // rescheduling are on.
        var loaded = _activeSerializer?.Deserialize(_platform);
        if ((Mode & OperatingMode.ClearOnForegrounding) != 0)
        {
            _platform.CancelAllScheduledNotifications();
            if ((Mode & OperatingMode.RescheduleAfterClearing) != 0 && loaded != null)
            {
                var now = Now;
                foreach (var notification in loaded)
                {
                    if (notification.DeliveryTime is { } due && due > now)
                    {
                        var queued = ScheduleNotification(notification);
                        // Without this mark Save would leave the entry out in clearing mode, and
                        // it would be lost at the next return to the foreground.
                        queued.Reschedule = true;
                    }
                }
            }
        }
    }

    private void OnBackgrounding()
    {
        _platform.OnBackground();
        var now = Now;
        if ((Mode & OperatingMode.Queue) != 0)
        {
            // Drops queued entries that are overdue or too close: at 10:00:00 one due at
            // 10:00:01.5 goes, and one due at 10:00:02 stays.
            PendingNotifications.RemoveAll(q =>
                !q.Notification.Scheduled && q.Notification.DeliveryTime is { } due && (due - now).TotalSeconds < MinimumNotificationSeconds);
        }

        // One badge number set by a caller turns automatic numbering off for the whole list.
        var badged = AutoBadging && !PendingNotifications.Exists(q => q.Notification.BadgeNumber.HasValue);
        if (badged)
        {
            // Sorting makes badges rise with delivery time: unscheduled entries due at 9:00, 8:00
            // and 10:00 get 2, 1 and 3.
            PendingNotifications.Sort((a, b) => Nullable.Compare(a.Notification.DeliveryTime, b.Notification.DeliveryTime));
            var badge = 1;
            foreach (var queued in PendingNotifications)
            {
                if (!queued.Notification.Scheduled)
                {
                    queued.Notification.BadgeNumber = badge++;
                }
            }
        }

        for (var i = PendingNotifications.Count - 1; i >= 0; i--)
        {
            var queued = PendingNotifications[i];
            if (!queued.Notification.Scheduled)
            {
                _platform.ScheduleNotification(queued.Notification);
            }
        }

        // The numbers are taken back after the hand-over; left in place, they would count as
        // callers' own badges at the next loss of focus and stop the numbering.
        if (badged)
        {
            foreach (var queued in PendingNotifications)
            {
                queued.Notification.BadgeNumber = null;
            }
        }

        Save();
    }

    private void Save()
    {
        if (_activeSerializer is null)
        {
            return;
        }

        var keep = new List<QueuedNotification>();
        foreach (var queued in PendingNotifications)
        {
            // When clearing is on, an entry needs the rescheduling mode, its own Reschedule mark
            // and a delivery time; otherwise being scheduled with the platform is enough.
            var kept = (Mode & OperatingMode.ClearOnForegrounding) != 0
                ? (Mode & OperatingMode.RescheduleAfterClearing) != 0 && queued.Reschedule && queued.Notification.DeliveryTime.HasValue
                : queued.Notification.Scheduled;
            if (kept)
            {
                keep.Add(queued);
            }
        }

        // An empty list is written too, which replaces entries from an earlier save.
        _activeSerializer.Serialize(keep);
    }

    private void OnReceived(IGameNotification notification)
    {
        // Matches the very object that was listed, so another entry with an equal id stays.
        PendingNotifications.RemoveAll(q => ReferenceEquals(q.Notification, notification));
    }

    private void EnsureInitialized()
    {
        if (!Initialized)
        {
            throw new InvalidOperationException("Must call Initialize() first.");
        }
    }

    /// <summary>
    /// A queued notice's id from the time it was queued: a stable hash (the runtime's string hash differs in every
    /// process) kept non-negative without <see cref="Math.Abs(int)"/>, which throws for the smallest int.
    /// </summary>
    /// <summary>
    /// Notices queued within one tick of the clock hash to one id, and cancelling one would cancel them all: the
    /// next id not held by a pending notice is taken instead.
    /// </summary>
    private int FreeId(int id)
    {
        // With 7 and 8 pending, 7 becomes 9; after int.MaxValue the search goes on from 0, so ids
        // made here stay non-negative.
        while (IsPending(id))
        {
            id = id == int.MaxValue ? 0 : id + 1;
        }

        return id;
    }

    private bool IsPending(int id)
    {
        for (var i = 0; i < PendingNotifications.Count; i++)
        {
            if (PendingNotifications[i].Notification.Id == id)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A 32-bit FNV-1a hash taken over UTF-16 characters instead of bytes. The mask clears the top
    /// bit, so 2147483653 would become 5.
    /// </summary>
    public static int IdOf(string queuedAt)
    {
        var hash = 2166136261u;
        foreach (var c in queuedAt)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return (int)(hash & int.MaxValue);
    }
}
