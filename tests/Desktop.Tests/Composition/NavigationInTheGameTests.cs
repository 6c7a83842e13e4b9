/*
 * Sends deep links into a running cafe and checks which menus end up open, in what order, and what
 * the tooltip says when a link is refused. The constructor starts a cafe without the tutorial, and
 * Navigate hands a link to the navigation listener on the game's loop. Opening a screen takes
 * time, so tests wait until Settled holds or run a fixed number of steps before they read the menu
 * stack. In that stack, MenuAt(1) is the menu directly under the top one.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.CafeMenus;
using Cafe.UI.Navigation;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Employees.Hire;
using Cafe.UI.Screens.Employees.Menu;
using Cafe.UI.Screens.Research;

namespace Cafe.Desktop.Tests.Composition;

/// <summary>
/// Every kind of deep link of the shipped game, sent as its screens send it, lands on the screen and item it names;
/// one the game refuses tells the player why in the tooltip, over the menus it leaves open.
/// </summary>
public sealed class NavigationInTheGameTests : IDisposable
{
    private readonly TempFolder _temp = new();
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one has its own data folder and
    /// cafe, and no menu left open by one test reaches the next.
    /// </summary>
    private readonly InProcessCafe _cafe;

    public NavigationInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"), tutorial: false);
        _cafe.RunUntilPlaying();
    }

    private CafeUISystem Ui => _cafe.Resolve<CafeUISystem>();

    /// <summary>
    /// Demands the exact controller type, so a missing controller or a different implementation
    /// fails at this point and not later in a wait. Research below does the same.
    /// </summary>
    private InvestigationDetailMenuController Detail => Assert.IsType<InvestigationDetailMenuController>(Ui.Controllers.investigationDetailMenuController);

    private InvestigationsMenuController Research => Assert.IsType<InvestigationsMenuController>(Ui.Controllers.investigationsMenuController);

    public void Dispose()
    {
        // The cafe goes first because its data lies in the temporary folder, which can be removed
        // only when nothing uses it any more.
        _cafe.Dispose();
        _temp.Dispose();
    }

    // The barista's zone has a free place, so the staff screen opens on the choice of who works there.
    [Theory]
    [InlineData("C01_Q_HIRE", "", "QUEST", "HireEmployee", "HireMenu", "EmployeesMenu")]
    [InlineData("NOTIFICATION", "Barista", "NOTIFICATION", "Employee", "AssignEmployeesMenu", "EmployeesMenu")]
    [InlineData("NOTIFICATION", "INV_JUICE_1", "NOTIFICATION", "Research", "InvestigationDetailMenu", "InvestigationsMenu")]
    [InlineData("C01_Q_SERVE_COUNTER", "COUNTER", "QUEST", "ZoneFocus", "", "")]
    [InlineData("NOTIFICATION", "", "NOTIFICATION", "Reviews", "QuestsMenu", "")]
    public void A_deep_link_lands_on_the_screen_it_names_and_lets_taps_through_again(
        string srcId, string targetId, string srcType, string targetType, string screen, string under)
    {
        // The quests menu is opened first so that the link has something to close; its visibility
        // later tells whether the link did so.
        Ui.Controllers.questsMenuController!.ShowMenu();
        _cafe.Step(30);
        // Of the rows above, only the Reviews link ends on the quests menu itself, so there the
        // menu has to stay visible.
        var closes = targetType != "Reviews";

        Navigate(srcId, targetId, srcType, targetType);
        _cafe.Step(2);
        // Three things must hold together: no tween runs on the navigation service, the menus are
        // settled, and the quests menu has reached its expected state. With closes true the last
        // part waits for IsVisible to be false, with closes false for true.
        _cafe.RunUntil("the navigation ends", () => !Ui.Services.Tweens.IsTweening(_cafe.Resolve<INavigationService>()) && Settled()
            && Ui.Controllers.questsMenuController.Menu.IsVisible != closes, 10);
        _cafe.Step(30);

        // An empty name stands for no menu. The ZoneFocus row expects that in both places, and the
        // second menu is asked for only when the stack holds more than one.
        Assert.Equal(screen, Ui.TopMostMenu?.SceneObject.Name ?? string.Empty);
        Assert.Equal(under, Ui.StackCount > 1 ? Ui.MenuAt(1).SceneObject.Name : string.Empty);
        Assert.DoesNotContain(_cafe.Log.Errors, e => e.Contains("not implemented", StringComparison.Ordinal));
        // Navigation blocks taps by setting this name as the selection's filter. If it were still
        // set after the landing, the player could not tap objects in the scene.
        Assert.NotEqual(NavigationTargets.TapBlockingName, _cafe.Resolve<Cafe.Modules.Selection.ISelectService>().ObjectNameFilter);
    }

    [Fact]
    public void The_hire_quests_go_opens_the_hiring_over_the_staff_screen()
    {
        // Through the quest's own definition, as its go button sends it.
        _cafe.OnLoop(() =>
        {
            _cafe.Resolve<Cafe.UI.Models.Quests.IQuestsUIService>().OnQuestNavigationRequested("C01_Q_HIRE", new System.Numerics.Vector2(640f, 360f));
            return true;
        });
        // The pattern does not match while the controller or its view is missing, so the wait
        // needs no null checks of its own.
        _cafe.RunUntil("hiring shown", () => Ui.Controllers.hireMenuController is HireMenuController { View.IsVisible: true } && Settled(), 10);

        // Hiring is on top, so the staff screen has to be the next one down and is what the player
        // returns to on closing.
        Assert.IsType<EmployeesMenu>(Ui.MenuAt(1));
        Assert.DoesNotContain(_cafe.Log.Errors, e => e.Contains("not implemented", StringComparison.Ordinal));
    }

    [Fact]
    public void A_research_link_opens_the_research_menu_on_its_tab_with_its_detail_over_it()
    {
        Navigate("NOTIFICATION", "INV_MAT_FRUIT", "NOTIFICATION", "Research");
        _cafe.RunUntil("the detail shown", () => Detail.View is { IsVisible: true, IsTransitioning: false } && Settled(), 10);

        Assert.Equal("INV_MAT_FRUIT", Detail.View.InvestigationId);
        Assert.Same(Research.View, Ui.MenuAt(1));
        Assert.Equal("Material", Research.View.SelectedGroup!.Type);
        // The right tab alone is not enough: the linked research must also be among the cards
        // shown on it.
        Assert.Contains(Research.View.ShownCards, c => c.Model!.Info.Id == "INV_MAT_FRUIT");
    }

    [Fact]
    public void A_chip_in_a_researchs_detail_hides_only_that_detail_and_opens_the_one_it_names()
    {
        Navigate("NOTIFICATION", "INV_JUICE_1", "NOTIFICATION", "Research");
        _cafe.RunUntil("the juice shown", () => Detail.View is { IsVisible: true, IsTransitioning: false } && Settled(), 10);

        // The source is the research on show and its type is INVESTIGATION, which marks the link
        // as coming from a chip inside a detail.
        Navigate("INV_JUICE_1", "INV_MAT_FRUIT", "INVESTIGATION", "Research");
        // The id belongs to the condition because the juice's detail is already visible and at
        // rest; without it the wait could end on the old content.
        _cafe.RunUntil("the fruit shown", () => Detail.View is { IsVisible: true, IsTransitioning: false, InvestigationId: "INV_MAT_FRUIT" } && Settled(), 10);

        // Two menus means research and one detail. A third would show that the juice's detail had
        // stayed open underneath.
        Assert.Equal(2, Ui.StackCount);
        Assert.Same(Research.View, Ui.MenuAt(1));
        Assert.Equal("Material", Research.View.SelectedGroup!.Type);
    }

    [Fact]
    public void A_chip_for_the_research_already_shown_changes_nothing()
    {
        Navigate("NOTIFICATION", "INV_JUICE_1", "NOTIFICATION", "Research");
        _cafe.RunUntil("the juice shown", () => Detail.View is { IsVisible: true, IsTransitioning: false } && Settled(), 10);

        Navigate("INV_JUICE_1", "INV_JUICE_1", "INVESTIGATION", "Research");
        // No change is expected, so there is no condition to wait for. A fixed run of steps gives
        // an unwanted change the time to appear.
        _cafe.Step(120);

        Assert.Same(Detail.View, Ui.TopMostMenu);
        Assert.Equal("INV_JUICE_1", Detail.View.InvestigationId);
        Assert.Equal(2, Ui.StackCount);
    }

    [Fact]
    public void A_quest_whose_zone_is_locked_says_so_in_the_tooltip_and_closes_nothing()
    {
        var locked = _cafe.Resolve<INavigationWorld>();
        // The locked zone is chosen from the game's own data, not by a fixed id. The pattern skips
        // zones the navigation world does not know, and First throws if none is locked.
        var zone = _cafe.Resolve<IZonesSystem>().Zones.Select(z => locked.FindCafeZone(z.Id)).First(z => z is { IsUnlocked: false })!;
        Ui.Controllers.questsMenuController!.ShowMenu();
        _cafe.Step(30);

        Navigate("C01_Q_TABLE", zone.Id, "QUEST", "Zone");
        _cafe.Step(30);

        var tooltip = Ui.TooltipWidget!;
        Assert.True(tooltip.IsShown);
        Assert.True(tooltip._visuals!.ActiveInHierarchy);
        // Only the two ends of the sentence are compared, as the part between them depends on
        // which zone was picked.
        Assert.StartsWith("Build ", tooltip._label!.Text, StringComparison.Ordinal);
        Assert.EndsWith(" first to go there", tooltip._label.Text, StringComparison.Ordinal);
        Assert.True(Ui.Controllers.questsMenuController.Menu.IsVisible);
    }

    /// <summary>
    /// Runs the request on the game's loop, from a fixed screen point. It does not wait for the
    /// screens, so the caller has to step the cafe or wait before checking anything.
    /// </summary>
    private void Navigate(string srcId, string targetId, string srcType, string targetType) =>
        _cafe.OnLoop(() =>
        {
            _cafe.Resolve<IUINavigationEventsListener>().OnNavigationRequested(srcId, targetId, srcType, targetType, new System.Numerics.Vector2(640f, 360f));
            return true;
        });

    /// <summary>
    /// True when no navigation runs and the top menu is not in transition. An empty stack counts as
    /// settled too, which a link that leaves no menu open relies on.
    /// </summary>
    private bool Settled() => !_cafe.Resolve<IUINavigationService>().IsNavigating && Ui.TopMostMenu is not { IsTransitioning: true };
}
