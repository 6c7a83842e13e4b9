/*
 * Exercises the notifications service through its whole round: raising, expiring, finding and
 * dismissing, together with the parsing of event names. The constructor leaves the service
 * initialized and enabled with the outside switch on, so a test can raise at once. Outcomes are
 * read from two sides: Find with a filter that takes everything gives what the service still
 * holds, and the recording listener gives what it was told. xUnit makes a new instance for each
 * test, so neither carries over.
 */
using Cafe.Domains.LiveOps.Notifications;
using Cafe.Domains.LiveOps.Notifications.Common;
using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Domains.LiveOps.Notifications.Secondary;
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Tests.Notifications;

public sealed class NotificationsServiceTests
{
    private readonly RecordingNotificationsListener listener = new();
    /// <summary>
    /// Second condition for raising, beside EnableNotifications; it starts on, and the boot and
    /// tutorial test turns it off.
    /// </summary>
    private readonly ExternalSwitch external = new() { Enabled = true };
    private readonly NotificationsService service;

    public NotificationsServiceTests()
    {
        service = new NotificationsService(new NotificationsFactory(), external, listener);
        service.Initialize();
        service.EnableNotifications(true);
    }

    [Fact]
    public void A_timed_notification_expires_on_the_tick_that_runs_it_out_and_is_hidden_once()
    {
        // Of the 12 seconds, two ticks of 5 leave 2, so the third tick reaches the limit exactly
        // and must already expire it. The fourth tick checks that the expiry is not reported
        // again.
        service.NotifyWithTimeOut(NotificationSubject.Employee("candidate"), nameof(Cafe.Game.Ports.LiveOps.eEmployeeEvent.Generated), 12f);

        service.Tick(5f);
        service.Tick(5f);
        Assert.Empty(listener.Expired);
        service.Tick(2f);
        service.Tick(2f);

        Assert.Single(listener.Expired);
        Assert.Empty(service.Find(_ => true));
    }

    [Fact]
    public void Without_a_duration_a_notification_never_expires()
    {
        service.Notify(NotificationSubject.Zone("zone"), nameof(eZoneEvent.BuildFinished));

        // The tick is far longer than the time-outs used elsewhere, to show that a missing
        // duration means no limit and not an expiry at once.
        service.Tick(100000f);

        var notification = Assert.Single(service.Find(_ => true));
        Assert.IsNotAssignableFrom<IProblemNotification>(notification);
        Assert.True(notification.IsDismissable);
        Assert.Empty(listener.Expired);
    }

    [Fact]
    public void Problems_never_expire_and_cannot_be_swiped_away()
    {
        // A time-out of 3 is given on purpose and the tick of 10 runs past it: for a problem the
        // duration has no effect, and only a dismissal by code takes it off.
        service.NotifyWithTimeOut(NotificationSubject.Zone("zone"), nameof(eZoneEvent.NoEmployeeProblem), 3f);

        service.Tick(10f);

        var notification = Assert.Single(service.Find(_ => true));
        Assert.IsAssignableFrom<IProblemNotification>(notification);
        Assert.False(notification.IsDismissable);
        Assert.False(notification.HasExpired);
    }

    /// <summary>
    /// The digits need cases of their own because Enum.TryParse accepts numeric text, even for
    /// numbers that no member has; here both must come out as Unknown, as the empty name does.
    /// </summary>
    [Theory]
    [InlineData("BuildFinished", eZoneEvent.BuildFinished)]
    [InlineData("Vip", eZoneEvent.Unknown)]
    [InlineData("", eZoneEvent.Unknown)]
    [InlineData("2", eZoneEvent.Unknown)]
    [InlineData("99", eZoneEvent.Unknown)]
    public void Event_names_parse_to_their_enumeration_or_unknown(string eventType, eZoneEvent expected) =>
        Assert.Equal(expected, new BaseNotification<string>("zone", eventType, 0f).GetEventType<eZoneEvent>());

    [Fact]
    public void Asking_for_a_non_enumeration_fails_with_its_reason()
    {
        // The call compiles with int, so the refusal comes only at run time, and the message is
        // part of what is checked.
        var error = Assert.Throws<InvalidOperationException>(() => new BaseNotification<string>("z", "x", 0f).GetEventType<int>());
        Assert.Equal("E must be an enum", error.Message);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Nothing_is_raised_before_the_boot_step_or_the_first_tutorial(bool bootEnabled, bool tutorialDone)
    {
        // The constructor has already enabled the service, so it is set up again with the value of
        // the case. Each row turns off one of the two conditions and leaves the other on, which
        // shows that either alone is enough to block.
        service.Initialize();
        service.EnableNotifications(bootEnabled);
        external.Enabled = tutorialDone;

        service.Notify(NotificationSubject.Zone("zone"), nameof(eZoneEvent.BuildFinished));

        Assert.Empty(service.Find(_ => true));
        Assert.Empty(listener.Created);
    }

    [Fact]
    public void Dismissing_by_filter_takes_the_first_or_all_matches_in_order()
    {
        service.Notify(NotificationSubject.Zone("a"), "BuildFinished");
        service.Notify(NotificationSubject.Zone("b"), "BuildFinished");
        service.Notify(NotificationSubject.Investigation("c"), "Finished");

        // A filter without a match must leave the listener uncalled and not throw.
        service.DismissFirst(n => n.EventType == "Nothing");
        Assert.Empty(listener.Dismissed);

        // Both "a" and "b" match; "a" goes because it was raised first.
        service.DismissFirst(n => n.EventType == "BuildFinished");
        Assert.Equal(["a"], listener.Dismissed);

        service.DismissAll(_ => true);
        // The listener's list grows over the whole test, so "a" from the earlier dismissal stands
        // ahead of "b" and "c".
        Assert.Equal(["a", "b", "c"], listener.Dismissed);
        Assert.Empty(service.Find(_ => true));
    }

    [Fact]
    public void A_notification_keeps_the_subject_its_raiser_named()
    {
        Cafe.Game.Ports.LiveOps.INotificationsService port = service;

        port.Notify(NotificationSubject.Investigation("INV_LATTE_1"), nameof(eInvestigationEvent.Finished));

        var notification = Assert.Single(service.Find(_ => true));
        // Compares with a newly made subject, so this relies on subjects being equal by kind and
        // id and not by reference.
        Assert.Equal(new NotificationSubject(eNotificationSubject.INVESTIGATION, "INV_LATTE_1"), notification.Subject);
        Assert.Equal("INV_LATTE_1", notification.Source.ToString());
    }

    [Fact]
    public void The_shells_port_takes_off_only_the_notice_of_the_same_kind_id_and_event()
    {
        Cafe.Game.Ports.LiveOps.INotificationsService port = service;
        // The three notices share one id and differ in kind or event, so a match on fewer than all
        // three parts would take off too many.
        port.Notify(NotificationSubject.Vip("MONEY_VIP"), "Vip");
        port.Notify(NotificationSubject.Zone("MONEY_VIP"), "Vip");
        port.Notify(NotificationSubject.Vip("MONEY_VIP"), "Other");

        port.Dismiss(NotificationSubject.Vip("MONEY_VIP"), "Vip");
        // No notice has this id, so the call must change nothing.
        port.Dismiss(NotificationSubject.Vip("OVEN_VIP"), "Vip");

        Assert.Equal(["CAFE_ZONE MONEY_VIP Vip", "VIP MONEY_VIP Other"], service.Find(_ => true).Select(n => $"{n.Subject.Kind} {n.Subject.Id} {n.EventType}"));
    }

    /// <summary>
    /// Stands in for the outside permission, which a test can switch during its run.
    /// </summary>
    private sealed class ExternalSwitch : INotificationDataProvider
    {
        public bool Enabled { get; set; }

        public bool AreNotificationsEnabledExternal => Enabled;
    }
}
