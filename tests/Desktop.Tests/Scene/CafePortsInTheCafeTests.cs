/*
 * Resolves the ports from a playing cafe and checks them against the real popups, managers, zones
 * and staff behind them. The popup tests share one path: a port shows the popup, the loop is
 * stepped until it is up, TapButton finds a button by name and taps its centre, and RunUntil waits
 * for the effect. Nothing moves between steps, so each action needs frames after it before its
 * result can be read. Game comes from the base class.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.LiveOps.Notifications.Secondary;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Game.Ports.UI;
using Cafe.Modules.Managers;
using Cafe.UI.Popups;
using Cafe.UI.Ports;

namespace Cafe.Desktop.Tests.Scene;

/// <summary>
/// The ports that cross domains, in the playing cafe: the game's questions and server popups reach the real
/// popups and act on the tapped answer, and the other adapters read the real cafe.
/// </summary>
public sealed class CafePortsInTheCafeTests : NewGameTests
{
    private ICafeUISystem Ui => Game.Resolve<ICafeUISystem>();

    [Theory]
    [InlineData(PopupViews.AcceptButtonName, "accepted")]
    [InlineData(PopupViews.DeclineButtonName, "declined")]
    public void A_question_shows_the_two_button_popup_and_the_tapped_answer_is_acted_on(string button, string expected)
    {
        // Stays "none" until one of the two callbacks runs, so the test can tell no answer from
        // either answer.
        var answer = "none";
        Game.Resolve<ITwoButtonsPopupService>().Show("Fire?", "Fire this employee?", "Yes", "No", () => answer = "accepted", () => answer = "declined");
        Game.Step(30);

        var popup = Assert.IsType<TwoButtonsGenericPopup>(Ui.TopMostMenu);
        Assert.True(popup.IsVisible);
        Assert.Equal("Fire this employee?", popup._descriptionLabel!.Text);
        // Showing the question must not answer it; only the tap may.
        Assert.Equal("none", answer);

        TapButton(popup.SceneObject, button);

        // The callback need not run in the frame of the tap, so the loop goes on until it has,
        // within a limit.
        Game.RunUntil("the answer is acted on", () => answer != "none", 5);
        Assert.Equal(expected, answer);
        Assert.False(popup.IsVisible);
    }

    [Fact]
    public void The_game_s_review_question_is_asked_with_the_two_button_popup()
    {
        var answer = "none";
        Game.Resolve<Cafe.Domains.LiveOps.Review.Secondary.IReviewPopup>().Show("Rate", "Do you like the cafe?", "Rate", "Later", () => answer = "rate", () => answer = "later");
        Game.Step(30);

        var popup = Assert.IsType<TwoButtonsGenericPopup>(Ui.TopMostMenu);
        Assert.Equal("Do you like the cafe?", popup._descriptionLabel!.Text);
        // Declining must run the second callback, which shows that the adapter does not swap the
        // two.
        TapButton(popup.SceneObject, PopupViews.DeclineButtonName);

        Game.RunUntil("the answer is acted on", () => answer != "none", 5);
        Assert.Equal("later", answer);
    }

    [Fact]
    public void A_failed_server_call_shows_the_connection_error_with_its_code_and_its_button_closes_it()
    {
        Game.Resolve<IConnectionErrorPopup>().SetDataAndShow(503);
        Game.Step(30);

        var popup = Assert.IsType<ConnectionErrorPopup>(Ui.TopMostMenu);
        // Only the code is looked for, so the words around it are free to change.
        Assert.Contains("503", popup.errorCodeLabel!.Text, StringComparison.Ordinal);
        Assert.False(string.IsNullOrWhiteSpace(popup.errorMessageLabel!.Text));

        TapButton(popup.SceneObject, PopupViews.AcceptButtonName);

        // This wait is the check itself: it ends well only if the popup stops being visible within
        // the limit.
        Game.RunUntil("the error popup closes", () => !popup.IsVisible, 5);
    }

    [Fact]
    public void The_waiting_popup_is_up_once_its_show_completes_and_down_once_its_hide_completes()
    {
        var waiting = Game.Resolve<IWaitingResponsePopup>();
        var shown = false;
        // Visibility is read only after the completion callback, because the popup takes some
        // frames to come up.
        waiting.ShowMenu().OnComplete(() => shown = true);
        Game.RunUntil("the waiting popup is up", () => shown, 5);

        Assert.IsType<WaitingResponsePopup>(waiting.Menu);
        Assert.True(waiting.Menu.IsVisible);
        // The port's menu has to be the very object the UI system has on top, not a second popup.
        Assert.Same(waiting.Menu, Ui.TopMostMenu);

        var hidden = false;
        waiting.HideMenu().OnComplete(() => hidden = true);
        Game.RunUntil("the waiting popup is down", () => hidden, 5);
        Assert.False(waiting.Menu.IsVisible);
    }

    [Fact]
    public void The_improvements_lookup_finds_a_zone_s_improvement_by_its_bonus()
    {
        var lookup = Game.Resolve<IZoneImprovementsLookup>();

        Assert.Equal("IMP_TABLE_1_SEATS", lookup.FindImprovementWithBonus("TABLE_1", "SEATS_AMOUNT"));
        // An unknown bonus on a real zone and a real bonus on an unknown zone both give null, not
        // an exception.
        Assert.Null(lookup.FindImprovementWithBonus("TABLE_1", "NO_SUCH_BONUS"));
        Assert.Null(lookup.FindImprovementWithBonus("NO_SUCH_ZONE", "SEATS_AMOUNT"));
    }

    [Fact]
    public void Hiring_a_money_manager_raises_the_profits_that_time_away_reads()
    {
        var multipliers = Game.Resolve<IManagerMultipliersService>();
        // With no manager hired the multiplier is neutral: 1 as a factor and 0 as a percentage.
        Assert.Equal(1f, multipliers.GetTotalProfitsMultiplier(), 4);
        Assert.Equal(0f, multipliers.GetTotalProfitsPercent(), 4);
        // The maximums are already above neutral before anyone is hired, so they tell what can be
        // reached and not what is in force.
        Assert.True(multipliers.GetMaxProfitsMultiplier() > 1f);
        Assert.True(multipliers.GetMaxExtraOfflineTime() > 0f);

        Game.Resolve<IManagerService>().HireManager("MANAGER_MONEY");
        Game.Resolve<IManagerService>().HireManager("MANAGER_OFFLINE");

        // The factor and the percentage must agree: 1.25 is 25 percent above 1.
        Assert.Equal(1.25f, multipliers.GetTotalProfitsMultiplier(), 4);
        Assert.Equal(25f, multipliers.GetTotalProfitsPercent(), 3);
        Assert.Equal(7200f, multipliers.GetTotalExtraOfflineTime());
    }

    [Fact]
    public void The_problem_checks_read_the_cafe_s_built_zones_and_where_its_staff_works()
    {
        var data = Game.Resolve<IProblemNotificationsDataProvider>();
        var employees = Game.Resolve<IEmployeesSystem>();

        // The result is nullable: a type with a built zone gives a value, and an unknown type
        // gives null.
        var counter = data.FindFirstBuiltEmployeeZone("Counter");
        Assert.NotNull(counter);
        Assert.True(counter.Value.MaxEmployees > 0);
        Assert.Null(data.FindFirstBuiltEmployeeZone("NoSuchZoneType"));

        // Read from the employee system itself; the provider must return the same zone ids in the
        // same order, repeats included.
        IReadOnlyList<string> assigned = employees.AssignedEmployees.Select(e => e.AssociatedZoneId!).ToList();
        Assert.Equal(assigned, data.GetAssignedEmployeeZoneIds());
        var zones = Game.Resolve<Cafe.Domains.Zones.Primary.IZonesSystem>();
        // A plot the zone system does not know gives null here, which fails just like an unbuilt
        // one.
        Assert.All(data.GetBuiltPlots(), plot => Assert.True(zones.Find(plot.Id)?.IsBuilt));
    }

    /// <summary>
    /// Taps the screen at the button's centre rather than calling its handler, so the popup's
    /// layout and input are tested too. A missing button throws with both names.
    /// </summary>
    private void TapButton(SceneObject popup, string name)
    {
        var button = Find(popup, name) ?? throw new InvalidOperationException("No " + name + " under " + popup.Name);
        Game.Tap(RectTransform.Require(button).WorldRect.Center);
        Game.Step(5);
    }

    /// <summary>
    /// Searches depth first, the object itself before its children, and returns the first match in
    /// child order, or null when there is none.
    /// </summary>
    private static SceneObject? Find(SceneObject root, string name)
    {
        if (root.Name == name)
        {
            return root;
        }

        for (var i = 0; i < root.ChildCount; i++)
        {
            if (Find(root.GetChild(i), name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
