/*
 * Checks that a cafe scene which has settled down allocates no memory while it runs. Each test
 * builds a CafeSceneFixture, runs its world for a short while so that start-up work stays outside
 * the measurement, then passes the repeated action to Allocations.SteadyBytes and expects zero
 * bytes. Two tests step the whole world with an alert in the notifications bar; the third repeats
 * a money refresh and then changes the balance.
 */
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.Listeners;
using Cafe.UI.Ports;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Hud;

public class SteadyHudFrameTests
{
    /// <summary>
    /// A dismissable notice that starts with 100 of its 120 seconds left, so it is already partly
    /// elapsed when the bar shows it.
    /// </summary>
    private sealed class Note : IBarNotification
    {
        public string SourceId => string.Empty;

        public string EventName => "Generated";

        public float RemainingSeconds { get; set; } = 100f;

        public float DurationSeconds => 120f;

        public bool IsDismissable => true;

        public eNotificationSubject SourceKind => eNotificationSubject.EMPLOYEE;
    }

    [Fact]
    public void A_steady_frame_of_the_cafe_with_its_hud_and_an_alert_allocates_nothing()
    {
        using var run = new CafeSceneFixture();
        _ = run.Scene.NotificationsBar.ShowNotification(new Note());
        run.World.RunFor(2);

        var bytes = Allocations.SteadyBytes(() => run.World.Step(30));

        Assert.Equal(0, bytes);
    }

    [Fact]
    public void A_steady_frame_with_lit_red_dots_and_alerts_showing_their_icons_allocates_nothing()
    {
        // Only the research source is supplied. RunningResearch reports one improvement under way,
        // which gives the footer a dot to light.
        var redDots = new Cafe.UI.Indicators.FooterIndicatorConditions(null, new RunningResearch(), null, null);
        using var run = new CafeSceneFixture(new Cafe.UI.Composition.CafeHudServices { RedDots = redDots });
        _ = run.Scene.NotificationsBar.ShowNotification(new Note());
        run.World.RunFor(2);
        // The dots are refreshed before measuring, so the measured frames run with the research
        // state already applied.
        run.System.Footer!.RefreshIndicators();
        // Keeps the zero below meaningful: with no sprite on the alert, the measurement would say
        // nothing about frames that draw icons.
        Assert.NotNull(run.Scene.NotificationsBar.Shown[0]._icon!.Sprite);

        var bytes = Allocations.SteadyBytes(() => run.World.Step(30));

        Assert.Equal(0, bytes);
    }

    private sealed class RunningResearch : Cafe.UI.Indicators.IResearchIndicatorSource
    {
        public void FillAvailable(List<Cafe.UI.Indicators.ResearchIndicatorState> states)
        {
            // The list belongs to the caller and may be reused, so it is emptied first; otherwise
            // each refresh would add one more state.
            states.Clear();
            states.Add(new Cafe.UI.Indicators.ResearchIndicatorState(IsImproving: true, IsNew: false, CanImprove: false, CanPayImprovement: false));
        }
    }

    [Fact]
    public void A_money_refresh_with_an_unchanged_balance_allocates_nothing_and_a_changed_one_writes_the_new_text()
    {
        using var run = new CafeSceneFixture();
        var listener = new UICurrencyEventsListener(run.System);
        run.World.RunFor(1);

        var bytes = Allocations.SteadyBytes(() =>
        {
            listener.OnMoneyUpdated();
            run.World.Step();
        });
        // Read after the measured refreshes and before the balance moves, so a different text
        // below can only come from the 10,000 added.
        var before = run.System.Header!._moneyTab!.Text;
        run.Fakes.Currency.Money += 10_000;
        listener.OnMoneyUpdated();

        Assert.Equal(0, bytes);
        Assert.NotEqual(before, run.System.Header._moneyTab.Text);
    }
}
