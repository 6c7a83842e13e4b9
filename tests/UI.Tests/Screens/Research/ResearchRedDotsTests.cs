/*
 * Checks the indicator dots on the research tabs and cards. Each test sets money, research state
 * or news in the tree, refreshes the view, and reads a dot through Looks, which turns its three
 * areas into one comparable tuple. TabDot finds the dot of a tab, so a card and its tab can be
 * held to the same change.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Indicators;

namespace Cafe.UI.Tests.Screens.Research;

public class ResearchRedDotsTests
{
    private const string Recipe = CafeUIConstants.INV_TYPE_RECIPE;
    private const string Innovation = CafeUIConstants.INV_TYPE_INNOVATION;

    /// <summary>
    /// Relies on Tabs and TabIndicators being in the same order. An unknown type gives index -1,
    /// and the indexer then throws.
    /// </summary>
    private static Indicator TabDot(ResearchScreensWorld w, string type)
    {
        var index = w.Menu.View.Tabs.FindIndex(t => t.Type == type);
        return w.Menu.View.TabIndicators[index];
    }

    /// <summary>
    /// Reads each area's own flag, so a dot with two areas lit at once is caught: (false, false,
    /// true) means that only the area for actions to perform is on.
    /// </summary>
    private static (bool Running, bool New, bool ToPerform) Looks(Indicator dot) =>
        (dot._performingActionArea!.ActiveSelf, dot._newActionsArea!.ActiveSelf, dot._actionsToPerformArea!.ActiveSelf);

    [Fact]
    public void Every_tab_and_card_has_a_dot()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_TEA_1", Recipe);
        w.Tree.Add("INV_FAST", Innovation);
        w.OpenMenu();

        Assert.Equal(w.Menu.View.Tabs.Count, w.Menu.View.TabIndicators.Count);
        Assert.All(w.Menu.View.ShownCards, c => Assert.NotNull(c.Indicator));
        w.Menu.OnTabButtonClicked(Innovation);
        Assert.All(w.Menu.View.ShownCards, c => Assert.NotNull(c.Indicator));
    }

    [Fact]
    public void An_affordable_research_lights_its_card_and_tab_and_running_out_of_money_clears_them()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_FAST", Innovation, cost: 100);
        w.Tree.SetMoney(500);
        w.OpenMenu();
        // The recipe tab is the one on show here, so the innovation tab's dot must light without
        // its cards being displayed.
        Assert.Equal((false, false, true), Looks(TabDot(w, Innovation)));
        Assert.Equal((false, false, false), Looks(TabDot(w, Recipe)));

        w.Menu.OnTabButtonClicked(Innovation);
        var card = w.Menu.View.ShownCards.Single();
        Assert.Equal((false, false, true), Looks(card.Indicator!));

        w.Tree.SetMoney(10);
        w.Menu.View.OnMoneyUpdated();

        Assert.Equal((false, false, false), Looks(card.Indicator!));
        Assert.Equal((false, false, false), Looks(TabDot(w, Innovation)));
    }

    [Fact]
    public void A_started_research_turns_the_dot_to_running_and_seeing_a_finished_one_clears_it()
    {
        using var w = new ResearchScreensWorld();
        var research = w.Tree.Add("INV_FAST", Innovation, cost: 100);
        w.Tree.SetMoney(500);
        w.OpenMenu();
        w.Menu.OnTabButtonClicked(Innovation);
        var card = w.Menu.View.ShownCards.Single();

        research.TryStartInvestigation();
        w.Menu.View.RefreshIndicators();
        // The balance of 500 was enough to light the third area before; once the research runs,
        // only the first may stay lit.
        Assert.Equal((true, false, false), Looks(card.Indicator!));
        Assert.Equal((true, false, false), Looks(TabDot(w, Innovation)));

        research.TryFinishInvestigation();
        // Finishing alone is not what the test relies on for the news: it puts the id in by hand,
        // and removing it below stands for the player having seen it.
        w.Tree.News.New.Add("INV_FAST");
        w.Menu.View.RefreshIndicators();
        Assert.Equal((false, true, false), Looks(card.Indicator!));

        w.Tree.News.New.Remove("INV_FAST");
        w.Menu.View.RefreshIndicators();
        Assert.Equal((false, false, false), Looks(card.Indicator!));
        Assert.Equal((false, false, false), Looks(TabDot(w, Innovation)));
    }

    [Fact]
    public void A_recipe_card_hands_its_own_investigation_to_its_dot()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        w.Tree.Add("INV_TEA_2", Recipe, cost: 100);
        w.Tree.SetMoney(500);
        w.OpenMenu();

        var card = w.Menu.View.ShownCards.Single();
        // The dot finds its investigation through a component on its own scene object, so the card
        // has to have put its id there.
        var related = card.Indicator!.SceneObject.GetComponent<IInvestigationRelated>()!;

        Assert.Equal(card.Model!.Info.Id, related.InvestigationID);
        Assert.Equal((false, false, true), Looks(card.Indicator!));
        Assert.Equal((false, false, true), Looks(TabDot(w, Recipe)));
    }
}
