/*
 * Turns focus and quit events into scheduled or cancelled reminders, and login or token-request
 * events into a push registration. Start builds the manager and subscribes to the bus; before it,
 * focus and quit events do nothing. Losing focus runs Schedule, which takes the list from
 * BuildNotifications, adds the icons and passes each item to the manager, while regaining focus
 * runs Cancel. The shared notificationsSent flag makes the two alternate, so neither acts twice in
 * a row. Push callbacks are posted to the main thread before they touch the token sender or the
 * log.
 */
using System.Globalization;
using Cafe.Core.Localization;
using Cafe.Core.Messaging;
using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Server.Login;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Notifications;

/// <summary>
/// Schedules the play, wake-up and game reminders when the game loses focus or quits, cancels them when it comes
/// back, reports a click on a notification that opened the game, and hands the push token to the server.
/// </summary>
public sealed class LocalPushNotificationApi : IApplicationEventsListener, IFrameListener, IDisposable
{
    public const string TextSheet = "NATIVE";
    private const string LogTag = "#LocalPush#";

    private readonly NotificationsSettings _settings;
    private readonly NotificationsState _state;
    private readonly UserModel _user;
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly ILocalizationService _texts;
    private readonly IGameNotificationsPlatform _platform;
    private readonly Func<IPendingNotificationsSerializer> _serializer;
    private readonly IPushMessagingService _push;
    private readonly PushTokenSender _tokens;
    private readonly SynchronizationContext _mainThread;
    private readonly TimeProvider _time;
    private readonly ILog _log;
    private readonly Analytics.IAnalyticsProvider _analytics;
    private readonly List<LocalPushNotificationGenerator> _generators = new();
    private bool _pushHandlersRegistered;

    public LocalPushNotificationApi(
        NotificationsSettings settings,
        NotificationsState state,
        UserModel user,
        IMessageBusGlobalSubscriber bus,
        Analytics.IAnalyticsProvider analytics,
        ILocalizationService texts,
        IGameNotificationsPlatform platform,
        Func<IPendingNotificationsSerializer> serializer,
        IPushMessagingService push,
        PushTokenSender tokens,
        FrameLoop loop,
        TimeProvider time,
        ILog log)
    {
        _settings = settings;
        _state = state;
        _user = user;
        _bus = bus;
        _analytics = analytics;
        _texts = texts;
        _platform = platform;
        _serializer = serializer;
        _push = push;
        _tokens = tokens;
        _mainThread = loop.SynchronizationContext;
        _time = time;
        _log = log;
    }

    public bool initialized { get; private set; }

    public GameNotificationsManager? Manager { get; private set; }

    public LocalPushNotificationAnalytics? NotificationAnalytics { get; private set; }

    public IReadOnlyList<LocalPushNotificationGenerator> notificacionGenerators => _generators;

    public bool PushHandlersRegistered => _pushHandlersRegistered;

    public void Start()
    {
        // A second call must not subscribe to the bus again. Dispose leaves the flag set, so a
        // disposed instance cannot be started again either.
        if (initialized)
        {
            return;
        }

        initialized = true;
        _pushHandlersRegistered = false;
        NotificationAnalytics = new LocalPushNotificationAnalytics(_analytics);
        Manager = new GameNotificationsManager(_platform, _serializer, _time);
        Manager.Initialize(GameNotificationChannel.Default);
        CheckClick();
        _bus.SubscribeToGlobalBus<LoginOkEvent>(OnLoginOk);
        _bus.SubscribeToGlobalBus<EventRequestToken>(OnRequestToken);
        // Comes after the manager is initialised, because Cancel reaches the platform only through
        // it. After a scene reload the shared state can still say that reminders were sent, and
        // this clears them.
        Cancel();
    }

    public void SubscribeNotificationGenerator(LocalPushNotificationGenerator generator)
    {
        _generators.Add(generator);
        _log.Info(LogTag, "#LocalPush# Registering notifications generator " + generator.Name);
    }

    public void UnsubscribeNotificationGenerator(LocalPushNotificationGenerator generator)
    {
        _generators.Remove(generator);
        _log.Info(LogTag, "#LocalPush# Unregistering notifications generator " + generator.Name);
    }

    public void OnFocusChanged(bool hasFocus)
    {
        if (!initialized)
        {
            return;
        }

        CheckClick();
        if (hasFocus)
        {
            Cancel();
        }
        else
        {
            Schedule();
        }

        // The manager hears of the change last, once this class has added or cleared its own
        // reminders.
        Manager?.OnFocusChanged(hasFocus);
    }

    public void OnQuitRequested()
    {
        if (!initialized)
        {
            return;
        }

        // When the quit follows a focus loss, notificationsSent is already true and this adds
        // nothing; otherwise it schedules the reminders now.
        Schedule();
        Manager?.OnFocusChanged(false);
    }

    /// <summary>
    /// The manager is null before Start and after Dispose, and frames then do nothing.
    /// </summary>
    public void OnFrame(in FrameTime time) => Manager?.Update();

    /// <summary>
    /// Leaves notificationsSent as it is, so the Start of the next instance knows whether there are
    /// reminders to cancel.
    /// </summary>
    public void Dispose()
    {
        Manager?.Destroy();
        Manager = null;
        NotificationAnalytics = null;
        if (_pushHandlersRegistered)
        {
            _push.RemoveHandlers(OnTokenFromService, OnMessageFromService);
            _pushHandlersRegistered = false;
        }

        _bus.UnSubscribeFromGlobalBus<LoginOkEvent>(OnLoginOk);
        _bus.UnSubscribeFromGlobalBus<EventRequestToken>(OnRequestToken);
    }

    /// <summary>The notifications that losing focus now would schedule.</summary>
    public List<IGameNotification> BuildNotifications()
    {
        var list = new List<IGameNotification>();
        var now = _time.GetLocalNow().DateTime;
        foreach (var play in _settings.playNotifications)
        {
            // With daysWithoutPlaying at 3, the reminder is due three days from now at the same
            // time of day, or three minutes from now in a debug build.
            var delivery = _settings.isDebugBuild ? now.AddMinutes(play.daysWithoutPlaying) : now.AddDays(play.daysWithoutPlaying);
            list.Add(Make(Text(play.titleKey), Text(play.tickerKey), delivery, null));
        }

        // The value is in Unix seconds; zero or less gives no registration day to count from, so
        // the wake-up reminders are left out.
        if (_user.first_session > 0)
        {
            var registered = DateTimeOffset.FromUnixTimeSeconds(_user.first_session);
            var local = TimeZoneInfo.ConvertTime(registered, _time.LocalTimeZone).DateTime;
            foreach (var wakeUp in _settings.wakeUpNotifications)
            {
                // Counts calendar days from the local registration day and then sets the hour:
                // registered on Monday at 15:30, with 2 days and hour 9, gives Wednesday at 09:00.
                // A moment that is not after now is skipped.
                var moment = local.AddDays(wakeUp.daysFromRegister).Date.AddHours(wakeUp.hour);
                if (moment > now)
                {
                    list.Add(Make(Text(wakeUp.titleKey), Text(wakeUp.tickerKey), moment, null));
                }
            }
        }

        // Loops over a copy, so a generator may subscribe or unsubscribe while it is being asked
        // without breaking the loop.
        foreach (var generator in _generators.ToArray())
        {
            var generated = generator.GenerateNotifications();
            if (generated is null)
            {
                // Null ends the whole loop but keeps what was collected so far; an empty array
                // only means that this generator adds nothing.
                break;
            }

            foreach (var pending in generated)
            {
                if (pending is null)
                {
                    continue;
                }

                // CheckClick reads this JSON back, and the analytics class looks up the same
                // TrackingType key, so the two must stay equal. Play and wake-up reminders pass
                // null data and so send no click event.
                var data = JsonConvert.SerializeObject(new Dictionary<string, string> { ["TrackingType"] = pending.trackingType });
                list.Add(Make(pending.title, pending.subTitle, pending.date, data));
            }
        }

        return list;
    }

    private IGameNotification Make(string title, string subtitle, DateTime delivery, string? data)
    {
        // Without an initialised manager, as before Start or after Dispose, a plain local
        // notification is used, so BuildNotifications can still list the reminders.
        var notification = Manager is { Initialized: true } ? Manager.CreateNotification() : new LocalGameNotification();
        notification.Title = title;
        notification.Subtitle = subtitle;
        notification.DeliveryTime = delivery;
        notification.Data = data;
        return notification;
    }

    private void Schedule()
    {
        if (_state.notificationsSent)
        {
            return;
        }

        _state.notificationsSent = true;
        _log.Info(LogTag, "#LocalPush# SendNotifications");
        foreach (var notification in BuildNotifications())
        {
            notification.SmallIcon = _settings.iconSmall;
            notification.LargeIcon = _settings.iconLarge;
            // An id of -1 in the log means that no manager was ready and nothing was scheduled, or
            // that the scheduled notification has no id.
            var id = Manager is { Initialized: true } ? Manager.ScheduleNotification(notification).Notification.Id ?? -1 : -1;
            _log.Info(LogTag, "#LocalPush# Sending notification with title " + notification.Title + " subtitle " + notification.Subtitle + ". Assigned ID: " + id.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void Cancel()
    {
        if (!_state.notificationsSent)
        {
            return;
        }

        _state.notificationsSent = false;
        _log.Info(LogTag, "#LocalPush# Canceling previous scheduled notifications.");
        if (Manager is { Initialized: true })
        {
            Manager.CancelAllNotifications();
            Manager.DismissAllNotifications();
        }
    }

    private void CheckClick()
    {
        var last = Manager is { Initialized: true } ? Manager.GetLastNotification() : null;
        if (last is null)
        {
            return;
        }

        Dictionary<string, string> data;
        try
        {
            // Missing or empty data, a JSON null and malformed JSON all end as an empty
            // dictionary: the click is still logged, but no analytics event follows.
            data = string.IsNullOrEmpty(last.Data) ? new() : JsonConvert.DeserializeObject<Dictionary<string, string>>(last.Data) ?? new();
        }
        catch (JsonException)
        {
            data = new();
        }

        _log.Info(LogTag, "#LocalPush# Clicked en notification " + last.Title + " | " + last.Data);
        NotificationAnalytics?.SendNotificationEvent(data);
    }

    private void OnLoginOk(LoginOkEvent e) => SetUpPush();

    private void OnRequestToken(EventRequestToken e) => SetUpPush();

    private void SetUpPush()
    {
        // Login and token requests both lead here, possibly many times. The flag is set only after
        // AddHandlers returns, so a failed attempt leaves it false and a successful one makes
        // later events do nothing.
        if (_pushHandlersRegistered)
        {
            return;
        }

        try
        {
            _push.AddHandlers(OnTokenFromService, OnMessageFromService);
            _pushHandlersRegistered = true;
        }
        catch (Exception error)
        {
            _log.Error(LogTag, "Unable to set up push messaging; the next event tries again", error);
        }
    }

    // The service calls back on its own thread; the token goes on on the main thread.
    private void OnTokenFromService(string token) => _mainThread.Post(_ => _tokens.OnTokenReceived(token), null);

    private void OnMessageFromService(string from) => _mainThread.Post(_ => _log.Info(LogTag, "Push message received from " + from), null);

    /// <summary>
    /// A key with no text in the sheet is shown as it stands.
    /// </summary>
    private string Text(string key) => _texts.TryGetText(key, TextSheet, out var text) ? text : key;
}
