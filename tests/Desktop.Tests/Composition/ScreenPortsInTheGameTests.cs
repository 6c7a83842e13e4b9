/*
 * Checks in a running cafe that events from the domains reach the screens, and that a running
 * tutorial holds back influencers and video offers. Each test starts its cafe through Playing,
 * choosing whether the tutorial runs, and Dispose closes it. The dot tests first bring a menu into
 * a known dark state, then register news while it is open. The tutorial tests run once with and
 * once without it, so that the second case shows the effect comes from the tutorial.
 */
using System.Globalization;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.News.Primary;
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.UI.CafeMenus;
using Cafe.UI.Indicators;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Employees.Menu;
using Cafe.UI.Screens.Research;

namespace Cafe.Desktop.Tests.Composition;

/// <summary>
/// The ports through which the domains reach the cafe's screens, in the running program: the red dots of an open
/// menu follow the news, a deep link opens the screen it names, and the influencers wait for a running tutorial.
/// </summary>
public sealed class ScreenPortsInTheGameTests : IDisposable
{
    private readonly TempFolder _temp = new();
    /// <summary>
    /// Stays null until Playing is called, because the tests differ in the cafe they need; Dispose
    /// therefore allows for a test that failed before that.
    /// </summary>
    private InProcessCafe? _cafe;

    public void Dispose()
    {
        _cafe?.Dispose();
        _temp.Dispose();
    }

    /// <summary>
    /// To be called once per test: the field holds one cafe for Dispose, so a second call would
    /// lose the first one while it still uses the same data folder.
    /// </summary>
    private InProcessCafe Playing(bool tutorial = false)
    {
        _cafe = new InProcessCafe(_temp.File("data"), tutorial: tutorial);
        _cafe.RunUntilPlaying();
        return _cafe;
    }

    [Fact]
    public void A_finished_research_flagged_new_while_the_research_menu_is_open_lights_its_tabs_dot()
    {
        var cafe = Playing();
        var news = cafe.Resolve<INewsService>();
        var investigations = cafe.Resolve<IInvestigationsSystem>().AvailableInvestigations;
        var done = investigations.First(i => i.IsUnlocked && !i.IsInProgress);
        // The tab's dot stands for a whole type of research. A single unseen item of that type
        // could have it lit from the start, so all of them are marked as seen before the menu
        // opens.
        foreach (var seen in investigations.Where(i => i.StaticModel.Type == done.StaticModel.Type))
        {
            news.SetAsSeen(seen.Id);
        }
        var controller = Assert.IsType<InvestigationsMenuController>(cafe.Resolve<CafeUISystem>().Controllers.investigationsMenuController);
        controller.ShowMenu();
        cafe.RunUntil("research menu shown", () => controller.View is { IsVisible: true, IsTransitioning: false }, 5);
        // Tabs are told apart by the type on their indicator conditions; Single fails if no tab or
        // more than one carries the type.
        var dot = controller.View.TabIndicators.Single(i => i.SceneObject.GetComponent<InvestigationsGroupIndicatorConditions>()!._investigationsType == done.StaticModel.Type);
        Assert.False(dot._newActionsArea!.ActiveSelf);

        // The loop above has just marked this id as seen, so that record is dropped before the id
        // is registered as new.
        news.Forget(done.Id);
        news.RegisterAsNew(done.Id);

        // The dot changes only when asked: the news reach the open menu through its port, with no show in between.
        Assert.True(dot._newActionsArea.ActiveSelf);
    }

    [Fact]
    public void A_candidate_flagged_new_while_the_employees_menu_is_open_lights_its_hire_buttons_dot()
    {
        var cafe = Playing();
        var candidates = cafe.Resolve<IHiringCandidatesLookup>();
        // Candidates turn up as the game runs, so there may be none at the start, and ids[0] below
        // needs at least one.
        cafe.RunUntil("a candidate is drafted", () => candidates.CandidatesCount > 0, 60);
        var news = cafe.Resolve<INewsService>();
        // News are keyed by text, so a person's number is written in the invariant culture, 12 as
        // "12", whatever the machine's settings are.
        var ids = Enumerable.Range(0, candidates.CandidatesCount).Select(i => candidates.GetCandidatePersonId(i).ToString(CultureInfo.InvariantCulture)).ToList();
        ids.ForEach(news.SetAsSeen);
        var controller = cafe.Resolve<CafeUISystem>().Controllers.employeesMenuController!;
        var menu = Assert.IsType<EmployeesMenu>(controller.Menu);
        controller.ShowMenu();
        cafe.RunUntil("employees menu shown", () => menu is { IsVisible: true, IsTransitioning: false }, 5);
        Assert.False(menu._indicator!._newActionsArea!.ActiveSelf);

        news.Forget(ids[0]);
        news.RegisterAsNew(ids[0]);

        // No step runs between the registration and this check, so the dot has to change within
        // the call itself.
        Assert.True(menu._indicator._newActionsArea.ActiveSelf);
    }

    [Fact]
    public void A_deep_link_to_a_research_closes_the_menus_and_opens_the_research_menu_on_its_detail()
    {
        var cafe = Playing();
        var ui = cafe.Resolve<CafeUISystem>();
        var detail = Assert.IsType<InvestigationDetailMenuController>(ui.Controllers.investigationDetailMenuController);
        // The employees menu is opened to give the link something to close, which is checked at
        // the end.
        ui.Controllers.employeesMenuController!.ShowMenu();
        cafe.Step(30);

        cafe.Resolve<IUINavigationEventsListener>().OnNavigationRequested("QUEST_1", "INV_JUICE_1", "QUEST", "Research", default);
        // The flag must be up as soon as the call returns, before any further step, and down again
        // once the detail is shown.
        Assert.True(cafe.Resolve<IUINavigationService>().IsNavigating);
        cafe.RunUntil("the research detail shown", () => detail.View is { IsVisible: true, IsTransitioning: false }, 10);

        Assert.Equal("INV_JUICE_1", detail.View.InvestigationId);
        Assert.False(ui.Controllers.employeesMenuController.Menu.IsVisible);
        Assert.False(cafe.Resolve<IUINavigationService>().IsNavigating);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_influencers_wait_while_the_first_tutorial_runs(bool tutorial)
    {
        var cafe = Playing(tutorial);

        // Confirms first that the cafe is in the wanted tutorial state; without this the check of
        // the influencers could pass for the wrong reason.
        Assert.Equal(tutorial, cafe.Resolve<Cafe.Game.Ports.Scripting.ITutorialsSystem>().IsAnyTutorialRunning);
        Assert.Equal(!tutorial, cafe.Resolve<IInfluencerFlowControl>().InfluencersEnabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_video_offers_timers_stand_still_while_the_first_tutorial_runs(bool tutorial)
    {
        var cafe = Playing(tutorial);
        var offers = cafe.Resolve<Cafe.Domains.Clients.Offers.Primary.IVipsSystem>().Vips.ToList();
        // Each offer becomes a tuple of state and remaining time, so the two lists compare by
        // value and in order.
        var before = offers.Select(o => (o.State, o.RemainingTime)).ToList();

        cafe.Step(10 * 60);

        var after = offers.Select(o => (o.State, o.RemainingTime)).ToList();
        if (tutorial)
        {
            Assert.Equal(before, after);
        }
        else
        {
            // One changed offer is enough here, while the tutorial case needs each to be
            // unchanged. Two empty lists would be equal, so this case also proves that there are
            // offers to watch.
            Assert.NotEqual(before, after);
        }
    }
}
