/*
 * Waits for alerts that the running game puts on the notifications bar, finds them by the kind of
 * their source, and hands them to the bar's click handler. Both the hire and the research are told
 * of in the scene's one notice view, so each fact checks that this view becomes visible.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.Composition;
using Cafe.UI.Ports;

namespace Cafe.Desktop.Tests.Scene;

/// <summary>The notifications bar of the playing cafe: the hiring draft's and the research's alerts with their icon and their tap.</summary>
public sealed class NotificationAlertsInTheCafeTests : NewGameTests
{
    [Fact]
    public void A_new_candidate_s_alert_shows_the_employees_icon_and_a_tap_tells_of_the_new_hire()
    {
        var scene = Game.Resolve<CafeUIScene>();
        var bar = scene.NotificationsBar;
        Game.RunUntil("a candidate's alert is on the bar", () => bar.Shown.Any(a => a.Notification?.SourceKind == eNotificationSubject.EMPLOYEE), 60);
        var alert = bar.Shown.First(a => a.Notification?.SourceKind == eNotificationSubject.EMPLOYEE);

        Assert.Equal("icon_alert_employees", alert.IconName);
        // The name on the alert is only a request; the sprite shows that the icon was really found
        // and set.
        Assert.Equal("icon_alert_employees", alert._icon!.Sprite?.Name);

        bar.OnNotificationClicked(alert);
        Game.RunUntil("the new-hire popup shows", () => scene.Notice.View.IsVisible, 5);
    }

    [Fact]
    public void A_candidate_s_alert_leaves_the_bar_when_its_notification_expires()
    {
        var bar = Game.Resolve<CafeUIScene>().NotificationsBar;
        Game.RunUntil("a candidate's alert is on the bar", () => bar.Shown.Any(a => a.Notification?.SourceKind == eNotificationSubject.EMPLOYEE), 60);
        // Keeps this very alert, so another candidate's alert arriving meanwhile does not disturb
        // the wait for it to leave.
        var alert = bar.Shown.First(a => a.Notification?.SourceKind == eNotificationSubject.EMPLOYEE);

        // A candidate's notification lasts 12 seconds; untouched, its alert must go, or a day's alerts pile up.
        Game.RunUntil("the candidate's alert has left the bar", () => !bar.Shown.Contains(alert), 20);
    }

    [Fact]
    public void A_finished_research_s_alert_shows_the_research_icon_and_a_tap_tells_of_it_by_its_name()
    {
        var scene = Game.Resolve<CafeUIScene>();
        var bar = scene.NotificationsBar;
        var investigations = Game.Resolve<IInvestigationsSystem>();
        // Initial researches are passed over, as are unlocked ones, leaving one that can still be
        // finished.
        var research = investigations.AllInvestigations.First(i => !i.IsUnlocked && !i.StaticModel.Initial);

        // Finishes the research directly, without starting it or waiting out its duration.
        Assert.True(investigations.TryFinishInvestigation(research.Id));
        Game.RunUntil("the research's alert is on the bar", () => bar.Shown.Any(a => a.Notification?.SourceKind == eNotificationSubject.INVESTIGATION), 5);
        var alert = bar.Shown.First(a => a.Notification?.SourceKind == eNotificationSubject.INVESTIGATION);

        Assert.Equal(research.Id, alert.Notification!.SourceId);
        Assert.Equal("icon_alert_research", alert.IconName);
        var name = alert.Notification.SourceName;
        // The name must be neither the research's id nor a raw text key, which would contain
        // "_NAME".
        Assert.NotEqual(research.Id, name);
        Assert.DoesNotContain("_NAME", name, StringComparison.Ordinal);

        bar.OnNotificationClicked(alert);
        Game.RunUntil("the research-completed popup shows", () => scene.Notice.View.IsVisible, 5);
        // Ties the popup to this research, since the notice view serves other news too.
        Assert.Contains(name, scene.Notice.View._descriptionLabel!.Text, StringComparison.Ordinal);
    }
}
