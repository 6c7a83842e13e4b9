using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Tests.Screens.Research;

public class InvestigationsMenuTests
{
    private const string Recipe = CafeUIConstants.INV_TYPE_RECIPE;
    private const string Innovation = CafeUIConstants.INV_TYPE_INNOVATION;

    [Fact]
    public void The_menu_opens_on_the_recipe_tab_even_after_closing_on_another()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_TEA_1", Recipe);
        w.Tree.Add("INV_FAST", Innovation);
        w.OpenMenu();
        Assert.Equal(Recipe, w.Menu.View.SelectedGroup!.Type);

        w.Menu.OnTabButtonClicked(Innovation);
        Assert.Equal(["INV_FAST"], w.Menu.View.ShownCards.Select(c => c.Model!.Info.Id));
        w.CloseMenu();
        w.OpenMenu();

        Assert.Equal(Recipe, w.Menu.View.SelectedGroup!.Type);
        Assert.Equal(["INV_TEA_1"], w.Menu.View.ShownCards.Select(c => c.Model!.Info.Id));
    }

    [Fact]
    public void A_tab_with_more_cards_than_slots_gets_more_slots_in_its_scrolled_grid_and_shows_every_card_in_order()
    {
        using var w = new ResearchScreensWorld();
        for (var i = 0; i < 20; i++)
        {
            w.Tree.Add("INV_INNO_" + i, Innovation, index: i);
        }

        w.OpenMenu();
        w.Menu.OnTabButtonClicked(Innovation);

        Assert.Equal(Enumerable.Range(0, 20).Select(i => "INV_INNO_" + i), w.Menu.View.ShownCards.Select(c => c.Model!.Info.Id));
        Assert.DoesNotContain(w.Cafe.World.Log.Entries, e => e.Level == Cafe.Engine.Logging.LogLevel.Error);
        var grid = w.Menu.View.Cards[0].Button.SceneObject.Parent!;
        Assert.All(w.Menu.View.ShownCards, c => Assert.Same(grid, c.Button.SceneObject.Parent));
    }

    [Fact]
    public void Selecting_the_tab_already_shown_keeps_its_cards()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_TEA_1", Recipe);
        w.OpenMenu();
        var model = w.Menu.View.ShownCards.Single().Model;

        w.Menu.OnTabButtonClicked(Recipe);

        Assert.Same(model, w.Menu.View.ShownCards.Single().Model);
    }

    [Fact]
    public void A_finished_recipe_level_turns_its_card_into_the_next_levels_card()
    {
        using var w = new ResearchScreensWorld();
        var first = w.Tree.Add("INV_TEA_1", Recipe);
        w.Tree.Add("INV_TEA_2", Recipe);
        w.OpenMenu();
        Assert.Equal("INV_TEA_1", ((RecipeInvestigationCardUIModel)w.Menu.View.ShownCards.Single().Model!).Next!.Id);

        first.TryFinishInvestigation();
        w.Menu.View.OnInvestigationFinished("INV_TEA_1", Recipe);

        Assert.Equal("INV_TEA_2", ((RecipeInvestigationCardUIModel)w.Menu.View.ShownCards.Single().Model!).Next!.Id);
    }

    [Fact]
    public void Cards_follow_the_money_and_a_started_research()
    {
        using var w = new ResearchScreensWorld();
        var innovation = w.Tree.Add("INV_FAST", Innovation, cost: 100, duration: 120);
        w.Tree.SetMoney(10);
        w.OpenMenu();
        w.Menu.OnTabButtonClicked(Innovation);
        var card = w.Menu.View.ShownCards.Single();
        Assert.Equal(eInvestigationCardState.UNLOCKED_NO_MONEY, card.ShownState);

        w.Tree.SetMoney(500);
        w.Menu.View.OnMoneyUpdated();
        Assert.Equal(eInvestigationCardState.UNLOCKED_UPGRADEABLE, card.ShownState);
        Assert.False(card.ProgressLabel.SceneObject.ActiveSelf);

        innovation.TryStartInvestigation();
        w.Menu.View.OnInvestigationStarted("INV_FAST");

        Assert.Equal(eInvestigationCardState.UNLOCKED_RESEARCHING, card.ShownState);
        Assert.True(card.ProgressLabel.SceneObject.ActiveSelf);
        Assert.Equal("2CM_MINUTE_SHORT", card.ProgressLabel.Text);
    }

    [Fact]
    public void A_tap_on_a_card_opens_its_detail()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_FAST", Innovation);
        w.OpenMenu();
        w.Menu.OnTabButtonClicked(Innovation);

        w.Menu.View.ShownCards.Single().Button.onClick.Invoke();
        w.Cafe.World.RunUntil("detail shown", () => w.Detail.View.IsVisible && !w.Detail.View.IsTransitioning, 2);

        Assert.Equal("INV_FAST", w.Detail.View.InvestigationId);
    }

    [Fact]
    public void Focusing_a_recipe_level_switches_tab_and_finds_its_recipes_card()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        w.Tree.Add("INV_TEA_2", Recipe);
        w.Tree.Add("INV_FAST", Innovation);
        w.OpenMenu();
        w.Menu.OnTabButtonClicked(Innovation);

        var card = w.Menu.FocusOnInvestigation("INV_TEA_2", Recipe);

        Assert.Equal(Recipe, w.Menu.View.SelectedGroup!.Type);
        Assert.Equal("TEA", card!.Model!.Info.Group);
    }

    [Fact]
    public void Focusing_an_investigation_without_a_card_only_logs()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_FAST", Innovation);
        w.OpenMenu();

        Assert.Null(w.Menu.FocusOnInvestigation("INV_NONE", Innovation));
        Assert.Contains("could not focus on investigation with id = INV_NONE", w.Cafe.World.Log.Errors);
    }
}
