/*
 * Exercises local reminders and the push token, using services resolved from one ServerLinkHarness
 * container. LocalPushNotificationApi builds notices from the settings and the generators, and
 * focus or quit signals make it put them on LocalNotificationsPlatform or clear them.
 * PushMessagingController and PushTokenSender carry the device token to the server through the
 * fake web. xUnit makes a new instance of the class for each test case, so each starts with its
 * own harness. Api.Start comes before focus, quit or building in the tests that use them.
 */
using Autofac;
using Cafe.Core.Localization;
using Cafe.Core.Messaging;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Storage;
using Cafe.Server.GameData;
using Cafe.Server.Installers;
using Cafe.Server.Login;
using Cafe.Server.Notifications;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;

namespace Cafe.Server.Tests.Notifications;

public sealed class NotificationTests : IDisposable
{
    /// <summary>
    /// One play reminder and two wake-up reminders. The one at day -3 falls before registration, so
    /// its moment has passed and it must not appear among the built notices.
    /// </summary>
    private readonly NotificationsSettings _settings = new()
    {
        playNotifications = [new PlayNotification { daysWithoutPlaying = 1, titleKey = "PLAY_1_TITLE", tickerKey = "PLAY_1_TICKER" }],
        wakeUpNotifications =
        [
            new WakeUpNotification { daysFromRegister = 1, hour = 19, titleKey = "WAKE_TITLE", tickerKey = "WAKE_TICKER" },
            new WakeUpNotification { daysFromRegister = -3, hour = 19, titleKey = "OLD_TITLE", tickerKey = "OLD_TICKER" },
        ],
    };

    private readonly ServerLinkHarness _link;

    public NotificationTests()
    {
        _link = new ServerLinkHarness(extra: b =>
        {
            LoginModules.Register(b);
            // With AnswersSheetAndKey set, a text comes back as its sheet and key, which is why
            // the titles below read NATIVE:PLAY_1_TITLE and no translation is needed.
            b.RegisterInstance(new TestTexts { AnswersSheetAndKey = true }).As<ILocalizationService>();
            new NotificationsInstaller(_settings).Install(b);
        });
    }

    public void Dispose() => _link.Dispose();

    /// <summary>
    /// Gives whatever the test's function returns, null included, and counts the requests so that a
    /// test can prove it was never reached.
    /// </summary>
    private sealed class Generator(Func<PendingNotification?[]?> make) : LocalPushNotificationGenerator
    {
        public int Asked { get; private set; }

        public override PendingNotification?[]? GenerateNotifications()
        {
            Asked++;
            return make();
        }
    }

    private LocalPushNotificationApi Api => _link.Resolve<LocalPushNotificationApi>();

    private LocalNotificationsPlatform Platform => _link.Resolve<LocalNotificationsPlatform>();

    /// <summary>
    /// From 23:00 until 08:00 the hour becomes 8 and the minutes stay: 03:45 gives 08:45, and 23:05
    /// gives 08:05 on the next day. The cases 22:59 and 08:00 sit just outside both edges and are
    /// left alone.
    /// </summary>
    [Theory]
    [InlineData("2026-03-05 06:10", "2026-03-05 08:10")]
    [InlineData("2026-03-05 03:45", "2026-03-05 08:45")]
    [InlineData("2026-03-05 23:05", "2026-03-06 08:05")]
    [InlineData("2026-03-05 22:59", "2026-03-05 22:59")]
    [InlineData("2026-03-05 08:00", "2026-03-05 08:00")]
    public void Nobody_is_woken_at_night(string due, string expected)
    {
        var parse = (string t) => DateTime.ParseExact(t, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(parse(expected), new PendingNotification("t", "s", "k", "track", 1, parse(due)).date);
    }

    [Fact]
    public void Losing_focus_schedules_once_and_coming_back_cancels()
    {
        Api.Start();
        Api.OnFocusChanged(false);
        var scheduled = Platform.Scheduled.Count;
        Assert.Equal(1, scheduled);
        // A second loss of focus with no return in between must not add the same reminder again.
        Api.OnFocusChanged(false);
        Assert.Equal(scheduled, Platform.Scheduled.Count);

        Api.OnFocusChanged(true);
        Assert.Empty(Platform.Scheduled);
        Api.OnFocusChanged(false);
        Assert.Single(Platform.Scheduled);
        Assert.Equal("NATIVE:PLAY_1_TITLE", Platform.Scheduled[0].Title);
        Assert.Null(Platform.Scheduled[0].Subtitle);
    }

    [Fact]
    public void The_start_task_starts_them_with_the_game_so_the_applications_focus_schedules_and_clears_them()
    {
        // Focus and quit are raised on this object and not on the Api, so a scheduled notice shows
        // that the start task connected the two.
        var events = new Cafe.Engine.Device.ApplicationEvents(_link.Log);
        var task = new TaskStartNotifications
        {
            localPushNotificationApi = Api,
            pushMessagingController = _link.Resolve<PushMessagingController>(),
            ApplicationEvents = events,
            Log = _link.Log,
        };
        _link.Host.World.AddScene("Boot").CreateObject("StartNotifications").AddComponent(task);

        task.WaitDependencies();
        events.RaiseFocusChanged(false);
        // Read before focus comes back, because the return empties the platform.
        var scheduled = Platform.Scheduled.Count;
        events.RaiseFocusChanged(true);

        Assert.True(task.IsCompleted);
        Assert.True(Api.initialized);
        Assert.Equal(1, scheduled);
        Assert.Empty(Platform.Scheduled);
        // Quitting schedules by itself, without a loss of focus first.
        events.RaiseQuitRequested();
        Assert.Single(Platform.Scheduled);
    }

    [Fact]
    public void Wake_up_reminders_need_a_first_session_and_a_moment_still_to_come()
    {
        Api.Start();
        // No first session is recorded yet, so only the play reminder is built.
        Assert.Single(Api.BuildNotifications());

        // The first session is kept in Unix seconds. Setting it to now puts the day 1 reminder at
        // 19:00 tomorrow, still ahead, while day -3 stays in the past.
        _link.Resolve<UserModel>().first_session = (int)_link.Time.GetUtcNow().ToUnixTimeSeconds();
        var built = Api.BuildNotifications();
        Assert.Equal(["NATIVE:PLAY_1_TITLE", "NATIVE:WAKE_TITLE"], built.Select(n => n.Title));
        Assert.Equal(19, built[1].DeliveryTime!.Value.Hour);
    }

    [Fact]
    public void A_generator_that_gives_nothing_stops_the_ones_after_it()
    {
        Api.Start();
        var now = _link.Time.GetLocalNow().DateTime;
        // Noon is outside the night hours, so the constructor leaves this delivery time as it is.
        var first = new Generator(() => [new PendingNotification("Done", "Research", "", "INVESTIGATION_ENDED", 1, now.AddHours(3).Date.AddHours(12))]);
        var stopper = new Generator(() => null);
        var last = new Generator(() => [new PendingNotification("Never", "", "", "X", 2, now.AddHours(5))]);
        // InjectDependencies is what makes the Api ask a generator, and the order of these calls
        // is the order of asking: first, stopper, last.
        first.InjectDependencies(Api);
        stopper.InjectDependencies(Api);
        last.InjectDependencies(Api);

        var built = Api.BuildNotifications();
        // The null answer ends the round before the last generator is asked, but what the first
        // one gave is kept.
        Assert.Equal(0, last.Asked);
        // The tracking type travels in Data as JSON. The click test below feeds the same form back
        // in.
        Assert.Equal("{\"TrackingType\":\"INVESTIGATION_ENDED\"}", built.Single(n => n.Title == "Done").Data);
    }

    [Fact]
    public void A_click_on_a_notification_with_a_tracking_type_is_reported()
    {
        var opened = new LocalGameNotification { Title = "Done", Data = "{\"TrackingType\":\"ZONE_BUILDING_ENDED\"}" };
        // The opening notice is set before Start, since Start is the only call here that can pick
        // it up and report the click.
        Platform.OpenFrom(opened);
        Api.Start();
        Assert.Contains(_link.Analytics.Design, e => e.Name == "ZONE_BUILDING_ENDED" && e.Categories!.SequenceEqual(["NOTIFICATION_CLICK"]));
    }

    [Fact]
    public void Notifications_scheduled_on_quitting_stay_on_the_device_and_come_due()
    {
        Api.Start();
        Api.OnQuitRequested();
        // Two files are involved: this one under FileName, and the platform's own under
        // DeviceFileName, which is read back below.
        Assert.True(File.Exists(Path.Combine(_link.DataRoot, NotificationsInstaller.FileName)));
        var due = Platform.Scheduled.Single().DeliveryTime!.Value;

        var device = new DefaultSerializer(Path.Combine(_link.DataRoot, NotificationsInstaller.DeviceFileName), _link.Log);
        // A second platform over the same device file plays the restarted application. It shares
        // no memory with the first, so what it holds was read from disk.
        var afterRestart = new LocalNotificationsPlatform(_link.Time, device);
        var kept = Assert.Single(afterRestart.Scheduled);
        Assert.Equal("NATIVE:PLAY_1_TITLE", kept.Title);
        Assert.Equal(due, kept.DeliveryTime);

        var shown = new List<string?>();
        afterRestart.NotificationReceived += n => shown.Add(n.Title);
        // DeliverDue returns how many notices it showed. The reminder is set for one day without
        // playing, so the count is 0 now and 1 after the clock moves a day.
        Assert.Equal(0, afterRestart.DeliverDue());
        _link.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(1, afterRestart.DeliverDue());
        Assert.Equal(["NATIVE:PLAY_1_TITLE"], shown);
        // Delivery also updates the device file, otherwise a third start would show the reminder
        // again.
        Assert.Empty(new LocalNotificationsPlatform(_link.Time, device).Scheduled);
    }

    /// <summary>
    /// The cases include a file with no bytes at all. Each must give an empty list, neither null
    /// nor an exception, so that a damaged file cannot stop the game from starting its
    /// notifications.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 2, 0, 0, 0, 0 })]
    [InlineData(new byte[] { 1, 255, 255, 255, 127 })]
    [InlineData(new byte[] { 1, 1, 0, 0, 0, 1 })]
    [InlineData(new byte[] { 1, 0, 0, 0, 0, 9 })]
    [InlineData(new byte[] { })]
    public void A_corrupt_notifications_file_reads_as_an_empty_list(byte[] bytes)
    {
        var file = Path.Combine(_link.DataRoot, "corrupt.bin");
        File.WriteAllBytes(file, bytes);
        var read = new DefaultSerializer(file, _link.Log).Deserialize(Platform);
        Assert.NotNull(read);
        Assert.Empty(read);
    }

    [Fact]
    public void The_manager_refuses_work_before_it_is_initialised()
    {
        var manager = new GameNotificationsManager(Platform, () => new DefaultSerializer(Path.Combine(_link.DataRoot, "x.bin"), _link.Log), _link.Time);
        Assert.Equal("Must call Initialize() first.", Assert.Throws<InvalidOperationException>(() => manager.CreateNotification()).Message);
        // Unlike CreateNotification, a focus change before Initialize is let through without an
        // exception, as the application may raise one at any time.
        manager.OnFocusChanged(false);
        manager.Initialize(GameNotificationChannel.Default);
        Assert.Equal("NotificationsManager already initialized.", Assert.Throws<InvalidOperationException>(() => manager.Initialize()).Message);
        Assert.Equal("DEFAULT", manager.DefaultChannel);
    }

    [Fact]
    public void The_push_token_is_sent_once_per_version_from_the_main_thread()
    {
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":1}");
        // Taken before the start, to compare with the thread on which the controller continues
        // after its asynchronous check.
        var mainThread = Environment.CurrentManagedThreadId;
        var controller = _link.Resolve<PushMessagingController>();
        controller.Initialize();
        _link.Resolve<IMessageBusGlobalSubscriber>().Notify(new LoginOkEvent());
        // Waits for two separate results, the finished check and a post to the server. The frame
        // limit makes a missing one fail instead of hanging.
        _link.RunUntil(() => controller.AnalyticsEnabled && _link.Fake.Posts.Count > 0, maxFrames: 600, realNetwork: true);
        _link.Step(3);

        Assert.Equal(mainThread, controller.ContinuationThreadId);
        var store = _link.Resolve<IKeyValueStore>();
        var token = store.GetString(PushTokenSender.LastTokenKey);
        Assert.StartsWith("local-push-", token);
        // The token identifies the device, so it must not be written to the log.
        Assert.DoesNotContain(token, _link.Log.AllText);

        var sender = _link.Resolve<PushTokenSender>();
        // False means nothing was sent: this token is already stored for the current version.
        // Changing APP_VERSION makes the same token count as new.
        Assert.False(sender.OnTokenReceived(token));
        _link.Resolve<GameSettings>().APP_VERSION = 0.2f;
        Assert.True(sender.OnTokenReceived(token));
    }

    [Fact]
    public void A_token_heard_twice_while_its_call_is_in_flight_is_sent_once_and_again_after_a_refusal()
    {
        // Result 2 is a refusal. It is only handled when frames are stepped, so both calls below
        // happen while the first is still unanswered.
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":2,\"errorCode\":100}");
        var sender = _link.Resolve<PushTokenSender>();

        Assert.True(sender.OnTokenReceived("the-device-token"));
        Assert.False(sender.OnTokenReceived("the-device-token"));
        _link.Step(3);

        // Filtering by address keeps other posts out of the count.
        Assert.Equal(1, _link.Fake.Posts.Count(p => p.Url.Contains("User/UpdateToken", StringComparison.Ordinal)));
        // The refusal has cleared the sender's memory of the token, so the same text is accepted
        // again.
        Assert.True(sender.OnTokenReceived("the-device-token"));
    }

    [Fact]
    public void A_refused_token_is_forgotten_so_the_next_one_is_sent()
    {
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":2,\"errorCode\":100}");
        var store = _link.Resolve<IKeyValueStore>();
        // An older token and version are stored first, to show that a refusal leaves no key
        // behind, neither the new token nor the older one.
        store.SetString(PushTokenSender.LastTokenKey, "older");
        store.SetFloat(PushTokenSender.LastTokenVersionKey, 0.05f);
        Assert.True(_link.Resolve<PushTokenSender>().OnTokenReceived("newer-token-value"));
        _link.Step(3);
        Assert.False(store.HasKey(PushTokenSender.LastTokenKey));
    }
}
