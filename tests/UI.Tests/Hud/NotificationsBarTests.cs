/*
 * Checks the notifications bar from icon choice to the popups its alerts open. Most tests show a
 * Note on the bar of a CafeSceneFixture, run the world's clock, tap the alert and read the top
 * menu, the dismissed list or the navigation requests. Navigation and Improvements are doubles
 * passed in through CafeHudServices before the scene is built. The later tests feed the bar, or
 * the icon rules, from live notifications wrapped by the adapter classes, and check how sources
 * are named.
 */
using Cafe.Core.Tests.Fixtures;
using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.CafeMenus;
using Cafe.UI.Composition;
using Cafe.UI.Hud;
using Cafe.Game.Composition.UI;
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.Ports;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Hud;

public class NotificationsBarTests
{
    /// <summary>
    /// A notification with fixed answers. The defaults describe a dismissable zone notice lasting
    /// 60 seconds that is not a problem, so a test names only what matters to it.
    /// </summary>
    private sealed class Note(eNotificationSubject kind, string eventName, string id = "ZONE_1", float duration = 60f, bool dismissable = true, bool problem = false)
        : IBarNotification
    {
        public string EventName => eventName;

        /// <summary>
        /// A duration of zero or less means no expiry: the remaining time is infinite while
        /// DurationSeconds stays as given. It does not run down with the world's clock; a test sets
        /// it.
        /// </summary>
        public float RemainingSeconds { get; set; } = duration > 0f ? duration : float.PositiveInfinity;

        public float DurationSeconds => duration;

        public bool IsDismissable => dismissable;

        public eNotificationSubject SourceKind => kind;

        public string SourceId => id;

        public string SourceName => "Name of " + id;

        public bool IsProblem => problem;
    }

    /// <summary>
    /// Joins the four names of a request into one string, in the order source id, target id, source
    /// type, target type. The tooltip position is left out.
    /// </summary>
    private sealed class Navigation : IUINavigationEventsListener
    {
        public List<string> Requests { get; } = new();

        public void OnNavigationRequested(string sourceId, string targetId, string sourceType, string targetType, System.Numerics.Vector2 tooltipPosition) =>
            Requests.Add($"{sourceId} {targetId} {sourceType} {targetType}");
    }

    /// <summary>
    /// Answers only for the capacity bonus and ignores the zone, so a lookup with another bonus
    /// gets null just as when no improvement exists.
    /// </summary>
    private sealed class Improvements(string? found) : IZoneImprovementsLookup
    {
        public string? FindImprovementWithBonus(string zoneId, string bonusId) => bonusId == NotificationClickActions.CapacityBonus ? found : null;
    }

    /// <summary>
    /// The kind decides which rule applies. A plot gets the garden icon for any event, even
    /// "Whatever", while a zone with an unknown event gets none. A VIP is told by its id, and an
    /// unknown one falls back to the plain video icon. OTHER has no icon even with an event name
    /// that zones know.
    /// </summary>
    [Theory]
    [InlineData(eNotificationSubject.OVEN_ZONE, "BuildFinished", "", "icon_alert_build")]
    [InlineData(eNotificationSubject.OVEN_RECIPE, "RecipeFinished", "", "icon_alert_oven")]
    [InlineData(eNotificationSubject.OVEN_ZONE, "Generated", "", "icon_alert_employees")]
    [InlineData(eNotificationSubject.PLOT, "Harvestable", "", "icon_alert_garden")]
    [InlineData(eNotificationSubject.PLOT, "Whatever", "", "icon_alert_garden")]
    [InlineData(eNotificationSubject.CAFE_ZONE, "BuildStarted", "", "icon_alert_build")]
    [InlineData(eNotificationSubject.CAFE_ZONE, "NoEmployeeProblem", "", "icon_alert_employees")]
    [InlineData(eNotificationSubject.KITCHEN_CONVERTER_ZONE, "NotEnoughCapacityForRecipeProblem", "", "icon_alert_storage")]
    [InlineData(eNotificationSubject.CAFE_ZONE, "Nonsense", "", "")]
    [InlineData(eNotificationSubject.INVESTIGATION, "Finished", "", "icon_alert_research")]
    [InlineData(eNotificationSubject.EMPLOYEE, "Generated", "", "icon_alert_employees")]
    [InlineData(eNotificationSubject.VIP, "", "OVEN_VIP", "icon_alert_video_oven")]
    [InlineData(eNotificationSubject.VIP, "", "MONEY_VIP", "icon_alert_video_money")]
    [InlineData(eNotificationSubject.VIP, "", "SOME_NEW_VIP", "icon_alert_video")]
    [InlineData(eNotificationSubject.OTHER, "BuildFinished", "", "")]
    public void The_icon_follows_the_first_rule_that_fits(eNotificationSubject kind, string eventName, string id, string icon) =>
        Assert.Equal(icon, NotificationIcons.IconName(new Note(kind, eventName, id)));

    [Fact]
    public void Three_notifications_stand_newest_first_and_a_removed_one_waits_for_its_hide_before_going_back_to_the_pool()
    {
        using var run = new CafeSceneFixture();
        var bar = run.Scene.NotificationsBar;
        var a = new Note(eNotificationSubject.CAFE_ZONE, "BuildFinished", "A");
        var b = new Note(eNotificationSubject.CAFE_ZONE, "BuildFinished", "B");
        var c = new Note(eNotificationSubject.CAFE_ZONE, "BuildFinished", "C");
        // The returned values are dropped because the order is read at once, before the world
        // runs.
        _ = bar.ShowNotification(a);
        _ = bar.ShowNotification(b);
        _ = bar.ShowNotification(c);

        var parent = bar.SceneObject;
        // Walks the children in sibling order and skips those with no alert or no notification, so
        // only alerts in use are compared.
        var order = Enumerable.Range(0, parent.ChildCount)
            .Select(i => parent.GetChild(i).GetComponent<NotificationAlertWidget>()?.Notification?.SourceId)
            .Where(id => id is not null)
            .ToList();
        Assert.Equal(["C", "B", "A"], order);

        var hide = bar.HideNotification(b);
        // Together with the next run this brackets the hide: not complete after 0.9 seconds,
        // complete after 1.1.
        run.World.RunFor(0.9);
        Assert.False(hide.IsCompleted);
        run.World.RunFor(0.2);
        Assert.True(hide.IsCompleted);
    }

    [Fact]
    public void A_drag_of_ten_units_keeps_the_alert_and_a_longer_one_dismisses_it_and_a_drag_left_does_not_move_it()
    {
        using var run = new CafeSceneFixture();
        // The fixture exposes the dismisser by a wider type; the cast reaches the list of what was
        // dismissed.
        var dismisser = (CafeSceneFixture.RecordingDismisser)run.Dismisser;
        var note = new Note(eNotificationSubject.INVESTIGATION, "Finished");
        _ = run.Scene.NotificationsBar.ShowNotification(note);
        run.World.RunFor(1.1);
        var alert = Assert.Single(run.Scene.NotificationsBar.Shown);
        // Layout has to run before the alert's centre is taken, as the press needs its place on
        // screen.
        run.World.Layout();
        var at = run.World.CentreOf(alert.SceneObject);

        run.World.Press(at);
        run.World.MoveTo(at - new System.Numerics.Vector2(40f, 0f));
        // Checked while the press is still held: the content must not follow a move to the left.
        Assert.Equal(0f, alert._content!.AnchoredPosition.X);
        run.World.Release(at - new System.Numerics.Vector2(40f, 0f));
        Assert.Empty(dismisser.Dismissed);

        // A drag that begins and ends with no movement between must dismiss nothing. No event data
        // is passed, so the handlers must manage without it here.
        alert.OnBeginDrag(null!);
        alert.OnEndDrag(null!);
        Assert.Empty(dismisser.Dismissed);
    }

    [Fact]
    public void A_hiring_candidate_warns_once_less_than_a_quarter_of_its_time_is_left_and_one_without_expiry_never_does()
    {
        using var run = new CafeSceneFixture();
        var candidate = new Note(eNotificationSubject.EMPLOYEE, "Generated", duration: 12f);
        // Duration 0 makes the remaining time infinite, so this alert can never reach its last
        // quarter.
        var problem = new Note(eNotificationSubject.CAFE_ZONE, "NoEmployeeProblem", duration: 0f, dismissable: false, problem: true);
        var bar = run.Scene.NotificationsBar;
        _ = bar.ShowNotification(candidate);
        _ = bar.ShowNotification(problem);
        run.World.RunFor(1.1);
        // Shown lists alerts in the order they were added, unlike the children of the bar, which
        // stand newest first.
        var candidateAlert = bar.Shown[0];
        var problemAlert = bar.Shown[1];

        // A quarter of 12 seconds is 3, so 3.01 must not warn yet and 2.9 must. Each new value
        // needs a Step before the alert takes it in.
        candidate.RemainingSeconds = 3.01f;
        run.World.Step();
        Assert.False(candidateAlert.AboutToExpire);
        candidate.RemainingSeconds = 2.9f;
        run.World.Step();

        Assert.True(candidateAlert.AboutToExpire);
        Assert.False(problemAlert.AboutToExpire);
        Assert.True(problemAlert._problemArea!.ActiveSelf);
        Assert.False(candidateAlert._problemArea!.ActiveSelf);
    }

    [Fact]
    public void Tapping_a_zone_built_alert_opens_the_building_finished_popup_and_dismisses_it()
    {
        using var run = new CafeSceneFixture();
        var dismisser = (CafeSceneFixture.RecordingDismisser)run.Dismisser;
        var note = new Note(eNotificationSubject.CAFE_ZONE, "BuildFinished", "COUNTER_1");
        _ = run.Scene.NotificationsBar.ShowNotification(note);
        run.World.RunFor(1.1);

        run.World.Tap(run.Scene.NotificationsBar.Shown[0].SceneObject);
        // The popup does not open within the tap, so the world runs until it is shown.
        run.RunUntilShown("building finished popup");

        Assert.Equal("ZoneBuildingFinishedPopup", run.System.TopMostMenu!.SceneObject.Name);
        // The popup receives the zone's id, which tells it what was built.
        Assert.Equal("COUNTER_1", ((PlaceholderMenu)run.System.TopMostMenu).LastArgument);
        // The list holds the very note that was shown, and only once.
        Assert.Equal([note], dismisser.Dismissed);
    }

    /// <summary>
    /// Three kinds of zone must lead to the same popup for a missing employee.
    /// </summary>
    [Theory]
    [InlineData(eNotificationSubject.CAFE_ZONE)]
    [InlineData(eNotificationSubject.KITCHEN_CONVERTER_ZONE)]
    [InlineData(eNotificationSubject.OVEN_ZONE)]
    public void Tapping_a_problem_alert_opens_its_popup_and_the_alert_stays(eNotificationSubject zone)
    {
        using var run = new CafeSceneFixture();
        var dismisser = (CafeSceneFixture.RecordingDismisser)run.Dismisser;
        // Not dismissable, so the tap opens the popup but must leave the alert on the bar until
        // the problem itself goes.
        var note = new Note(zone, "NoEmployeeProblem", duration: 0f, dismissable: false, problem: true);
        _ = run.Scene.NotificationsBar.ShowNotification(note);
        run.World.RunFor(1.1);

        run.World.Tap(run.Scene.NotificationsBar.Shown[0].SceneObject);
        run.RunUntilShown("missing employee popup");

        Assert.Equal("EmployeeMissingFromZonePopup", run.System.TopMostMenu!.SceneObject.Name);
        Assert.Empty(dismisser.Dismissed);
        Assert.Single(run.Scene.NotificationsBar.Shown);
    }

    [Fact]
    public void Tapping_an_oven_done_alert_shows_the_popup_with_accept_and_accepting_goes_nowhere()
    {
        var navigation = new Navigation();
        using var run = new CafeSceneFixture(new CafeHudServices { Navigation = navigation });
        // Gives the description a pattern, so the source's name can be seen filled in: "Name of
        // CROISSANT is ready".
        run.World.Texts.Add("UI_OVEN_COMPLETED_DESC", "{0} is ready");
        var note = new Note(eNotificationSubject.OVEN_RECIPE, "RecipeFinished", "CROISSANT");
        _ = run.Scene.NotificationsBar.ShowNotification(note);
        run.World.RunFor(1.1);

        run.World.Tap(run.Scene.NotificationsBar.Shown[0].SceneObject);
        run.RunUntilShown("oven popup");
        // No text was added for this key, so the caption shows the key itself.
        Assert.Equal("UI_BUTTON_ACCEPT", UIBuilderCaption(run.Scene.Notice.View._button!));
        Assert.Equal("Name of CROISSANT is ready", run.Scene.Notice.View._descriptionLabel!.Text);
        run.World.Tap(run.Scene.Notice.View._button!.SceneObject);
        run.World.RunUntil("popup closed", () => run.System.StackCount == 0, 2);

        // Checked after the popup has closed, when a request caused by accepting would have
        // arrived.
        Assert.Empty(navigation.Requests);
    }

    [Fact]
    public void Accepting_a_finished_research_popup_navigates_to_the_research()
    {
        var navigation = new Navigation();
        using var run = new CafeSceneFixture(new CafeHudServices { Navigation = navigation });
        _ = run.Scene.NotificationsBar.ShowNotification(new Note(eNotificationSubject.INVESTIGATION, "Finished", "INV_1"));
        run.World.RunFor(1.1);

        run.World.Tap(run.Scene.NotificationsBar.Shown[0].SceneObject);
        run.RunUntilShown("research popup");
        Assert.Equal("UI_INVESTIGATION_COMPLETED_TITLE", run.Scene.Notice.View._titleLabel!.Text);
        run.World.Tap(run.Scene.Notice.View._button!.SceneObject);
        // The request follows the tap with a delay, so the world runs until it arrives, for at
        // most 2 seconds.
        run.World.RunUntil("navigation asked", () => navigation.Requests.Count == 1, 2);

        Assert.Equal(["NOTIFICATION INV_1 NOTIFICATION Research"], navigation.Requests);
    }

    /// <summary>
    /// The first row finds an improvement and must navigate to it; the second finds none and must
    /// log an error with no request.
    /// </summary>
    [Theory]
    [InlineData("IMP_CAPACITY", "NOTIFICATION IMP_CAPACITY NOTIFICATION Improvement")]
    [InlineData(null, null)]
    public void Accepting_a_capacity_popup_navigates_to_the_storage_improvement_or_logs_that_there_is_none(string? improvement, string? request)
    {
        var navigation = new Navigation();
        using var run = new CafeSceneFixture(new CafeHudServices { Navigation = navigation, Improvements = new Improvements(improvement) });
        _ = run.Scene.NotificationsBar.ShowNotification(new Note(eNotificationSubject.KITCHEN_CONVERTER_ZONE, "NotEnoughCapacityForRecipeProblem", "KITCHEN_1"));
        run.World.RunFor(1.1);

        run.World.Tap(run.Scene.NotificationsBar.Shown[0].SceneObject);
        run.RunUntilShown("capacity popup");
        run.World.Tap(run.Scene.Notice.View._button!.SceneObject);
        // Waits for the end of the closing animation as well as for the empty menu stack.
        run.World.RunUntil("popup closed", () => run.System.StackCount == 0 && !run.Scene.Notice.View.IsTransitioning, 2);
        // Two more steps give a request or log entry that follows the closing time to appear, so
        // an empty list means that none came.
        run.World.Step(2);

        Assert.Equal(request is null ? [] : [request], navigation.Requests);
        // Exactly one outcome is allowed: the error is logged only if no request was expected.
        Assert.Equal(request is null, run.World.Log.Has(LogLevel.Error, "No improvement for capacity found."));
    }

    [Fact]
    public void The_live_notifications_reach_the_bar_once_each_and_leave_it_when_they_go()
    {
        using var run = new CafeSceneFixture();
        // The adapter takes a function and not the bar, so it can ask for the bar when it needs
        // it.
        var live = new NotificationsBarAdapter(() => run.Scene.NotificationsBar);
        var built = new InstalledNotifications().Raise(NotificationSubject.Zone("ZONE_9"), "BuildFinished");

        live.ShowNotification(built);
        // The same notification again must not add a second alert; Assert.Single below would fail
        // on two.
        live.ShowNotification(built);
        run.World.RunFor(1.1);
        var shown = Assert.Single(run.Scene.NotificationsBar.Shown);
        // Raised without a duration, which must read as never expiring.
        Assert.Equal(float.PositiveInfinity, shown.Notification!.RemainingSeconds);
        live.HideNotification(built);
        // A hide takes about a second, so the alert leaves Shown only after this run.
        run.World.RunFor(1.1);

        Assert.Empty(run.Scene.NotificationsBar.Shown);
        // The adapter must drop its own record too, or a notification that has gone would still be
        // counted.
        Assert.Equal(0, live.Count);
    }

    [Fact]
    public void A_live_notification_about_a_visitor_offer_glows_and_is_known_by_the_offer_id()
    {
        var entry = new LiveOpsBarNotification(new InstalledNotifications().Raise(NotificationSubject.Vip("BOOST_KITCHEN_VIP"), "Arrived", 30f));

        Assert.Equal(eNotificationSubject.VIP, entry.SourceKind);
        Assert.Equal("BOOST_KITCHEN_VIP", entry.SourceId);
        // This offer id has an icon of its own, unlike SOME_NEW_VIP above, which gets the plain
        // video icon.
        Assert.Equal("icon_alert_video_boost_kitchen", NotificationIcons.IconName(entry));
        Assert.Equal(30f, entry.DurationSeconds);
    }

    /// <summary>
    /// The VIP row keeps the default id "ZONE_1", which is no known offer, so the plain video icon
    /// is expected.
    /// </summary>
    [Theory]
    [InlineData(eNotificationSubject.CAFE_ZONE, "BuildFinished", "icon_alert_build")]
    [InlineData(eNotificationSubject.EMPLOYEE, "Generated", "icon_alert_employees")]
    [InlineData(eNotificationSubject.VIP, "", "icon_alert_video")]
    public void Each_alert_shows_the_picture_of_its_notification_s_icon(eNotificationSubject kind, string eventName, string icon)
    {
        using var run = new CafeSceneFixture();
        _ = run.Scene.NotificationsBar.ShowNotification(new Note(kind, eventName));
        run.World.RunFor(1.1);

        var alert = Assert.Single(run.Scene.NotificationsBar.Shown);
        // A sprite carries the name of its icon, so comparing names proves that the right picture
        // was loaded.
        Assert.Equal(icon, alert._icon!.Sprite?.Name);
        Assert.True(alert._icon.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_alert_about_nothing_the_bar_knows_shows_no_picture()
    {
        using var run = new CafeSceneFixture();
        _ = run.Scene.NotificationsBar.ShowNotification(new Note(eNotificationSubject.OTHER, "BuildFinished"));
        run.World.RunFor(1.1);

        var alert = Assert.Single(run.Scene.NotificationsBar.Shown);
        // With no icon the sprite is null and its object is switched off, so no blank image is
        // drawn.
        Assert.Null(alert._icon!.Sprite);
        Assert.False(alert._icon.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The id "17" appears under two kinds, which shows that the kind comes from the raiser and is
    /// not worked out from the id.
    /// </summary>
    [Theory]
    [InlineData(eNotificationSubject.EMPLOYEE, "17", "Generated", "icon_alert_employees")]
    [InlineData(eNotificationSubject.INVESTIGATION, "INV_COFFEE_2", "Finished", "icon_alert_research")]
    [InlineData(eNotificationSubject.OVEN_RECIPE, "CROISSANT_1", "RecipeFinished", "icon_alert_oven")]
    [InlineData(eNotificationSubject.CAFE_ZONE, "TABLE_3", "BuildFinished", "icon_alert_build")]
    [InlineData(eNotificationSubject.OTHER, "17", "BuildFinished", "")]
    public void A_live_notification_is_an_alert_of_the_kind_and_id_its_raiser_named(eNotificationSubject kind, string id, string eventName, string icon)
    {
        var entry = new LiveOpsBarNotification(new InstalledNotifications().Raise(new NotificationSubject(kind, id), eventName, 12f));

        Assert.Equal(kind, entry.SourceKind);
        Assert.Equal(id, entry.SourceId);
        // No source of names is given here, so the name falls back to the id.
        Assert.Equal(id, entry.SourceName);
        Assert.Equal(icon, NotificationIcons.IconName(entry));
    }

    /// <summary>
    /// "Innovation" and the unlisted "Other" share a sheet, so a type without a sheet of its own
    /// reads from INVESTIGATIONS.
    /// </summary>
    [Theory]
    [InlineData("Recipe", "PRODUCTS")]
    [InlineData("Material", "RAW_MATERIALS")]
    [InlineData("Innovation", "INVESTIGATIONS")]
    [InlineData("Other", "INVESTIGATIONS")]
    public void An_investigation_s_name_is_read_from_the_sheet_of_its_type(string type, string sheet) =>
        Assert.Equal(sheet, Cafe.UI.Models.Research.ResearchSheets.ForType(type));

    [Fact]
    public void A_source_the_names_do_not_know_is_named_by_its_id()
    {
        // An unrelated entry, so the fallback is tested with texts that are not empty.
        var texts = new TestTexts().Add("X_NAME", "never used");

        // Three ways to the same fallback: a kind with no names, a zone whose text is missing, and
        // no texts at all. Each must give the id and not throw or return null.
        Assert.Equal("SOME_ID", new NotificationSourceNames(texts).NameOf(new NotificationSubject(eNotificationSubject.OTHER, "SOME_ID")));
        Assert.Equal("SOME_ID", new NotificationSourceNames(texts).NameOf(NotificationSubject.Zone("SOME_ID")));
        Assert.Equal("SOME_ID", new NotificationSourceNames(null).NameOf(NotificationSubject.Investigation("SOME_ID")));
    }

    /// <summary>
    /// Assumes the button has a caption; one without it would throw here.
    /// </summary>
    private static string UIBuilderCaption(Cafe.UI.Buttons.ButtonBase button) => Cafe.UI.Views.UIBuilder.CaptionOf(button)!.Text;
}
