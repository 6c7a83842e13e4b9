/*
 * Exercises the research menu from the outside: its tabs, the cards each tab shows, how cards
 * follow the game's state, and how the menu scrolls to a card. Each test makes its own
 * ResearchScreensWorld, fills the research tree before opening the menu, then drives the
 * controller or its view and reads ShownCards. Where state changes while the menu is open, the
 * test changes the tree first and then calls the view's handler or runs frames, because the cards
 * are checked only after that refresh.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Research;
using Cafe.UI.Screens.Research;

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

        // Leaves the menu on the other tab before closing, so the second opening has a remembered
        // selection it must not restore.
        w.Menu.OnTabButtonClicked(Innovation);
        Assert.Equal(["INV_FAST"], w.Menu.View.ShownCards.Select(c => c.Model!.Info.Id));
        w.CloseMenu();
        w.OpenMenu();

        Assert.Equal(Recipe, w.Menu.View.SelectedGroup!.Type);
        Assert.Equal(["INV_TEA_1"], w.Menu.View.ShownCards.Select(c => c.Model!.Info.Id));
    }

    [Fact]
    public void Forty_recipes_show_forty_cards_in_index_order_in_a_list_that_scrolls()
    {
        using var w = new ResearchScreensWorld();
        for (var i = 0; i < 40; i++)
        {
            // Listed backwards, so that only the index puts them in order.
            w.Tree.Add("INV_R" + (39 - i) + "_1", Recipe, index: 39 - i);
        }

        w.OpenMenu();

        Assert.Equal(Enumerable.Range(0, 40).Select(i => "INV_R" + i + "_1"), w.Menu.View.ShownCards.Select(c => c.Model!.Info.Id));
        // ActiveInHierarchy also needs each parent to be active, so a card left under a hidden
        // container would fail here although it is listed.
        Assert.All(w.Menu.View.ShownCards, c => Assert.True(c.Button.SceneObject.ActiveInHierarchy));
        Assert.DoesNotContain(w.Cafe.World.Log.Entries, e => e.Level == Cafe.Engine.Logging.LogLevel.Error);
        Assert.True(w.Menu.View.Scrolls);
        Assert.True(w.Menu.View._bottomGradient!.ActiveSelf);
    }

    [Fact]
    public void A_shorter_list_after_a_longer_one_hides_the_cards_it_does_not_need_and_stops_scrolling()
    {
        using var w = new ResearchScreensWorld();
        for (var i = 0; i < 30; i++)
        {
            w.Tree.Add("INV_R" + i + "_1", Recipe, index: i);
        }

        w.Tree.Add("INV_FAST", Innovation);
        w.OpenMenu();
        // Going to the short list and back fills the recipe list twice; the count must still be
        // 30, not 60, before the last switch hides those cards.
        w.Menu.OnTabButtonClicked(Innovation);
        w.Menu.OnTabButtonClicked(Recipe);
        Assert.Equal(30, w.Menu.View.ShownCards.Count);
        w.Menu.OnTabButtonClicked(Innovation);

        // ShownCards now holds only the innovation, so the leftover recipe cards are reached
        // through the concrete pool, whose MadeCards keeps hidden ones too.
        var recipes = (InvestigationCardsPool)w.Menu.View._recipeCardsPool!;
        Assert.All(recipes.MadeCards, c => Assert.False(c.Button.SceneObject.ActiveInHierarchy));
        Assert.Equal(["INV_FAST"], w.Menu.View.ShownCards.Select(c => c.Model!.Info.Id));
        Assert.False(w.Menu.View.Scrolls);
        Assert.False(w.Menu.View._bottomGradient!.ActiveSelf);
    }

    [Fact]
    public void Innovations_stand_in_their_categories_in_the_order_of_each_categorys_first_card()
    {
        using var w = new ResearchScreensWorld();
        // The indexes interleave the categories: STAFF has 1 and 3, SERVICE has 2. STAFF comes
        // first through its card at 1, and INV_STAFF_B then precedes INV_SERVICE_A despite its
        // higher index.
        w.Tree.Add("INV_STAFF_A", Innovation, category: "STAFF", index: 1);
        w.Tree.Add("INV_SERVICE_A", Innovation, category: "SERVICE", index: 2);
        w.Tree.Add("INV_STAFF_B", Innovation, category: "STAFF", index: 3);
        w.OpenMenu();
        w.Menu.OnTabButtonClicked(Innovation);

        var pool = (InvestigationInnovationPool)w.Menu.View._innovationCardsPool!;
        Assert.Equal(["STAFF", "SERVICE"], pool.CategoryWidgets.Select(c => c.Category));
        Assert.Equal(["STAFF_CATEGORY_NAME", "SERVICE_CATEGORY_NAME"], pool.CategoryWidgets.Select(c => c._nameLabel!.Text));
        Assert.Equal(["INV_STAFF_A", "INV_STAFF_B"], pool.CategoryWidgets[0].CardWidgets.Select(c => c.Model!.Info.Id));
        Assert.Equal(["INV_STAFF_A", "INV_STAFF_B", "INV_SERVICE_A"], w.Menu.View.ShownCards.Select(c => c.Model!.Info.Id));
        // Cards must be children of their own category's container; a card listed under SERVICE
        // but parented elsewhere would be drawn in the wrong place.
        Assert.All(pool.CategoryWidgets[1].CardWidgets, c => Assert.Same(pool.CategoryWidgets[1].CardsContainer, c.Button.SceneObject.Parent));
    }

    [Fact]
    public void Selecting_the_tab_already_shown_keeps_its_cards()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_TEA_1", Recipe);
        w.OpenMenu();
        // Kept to compare by reference below: a rebuilt card would carry an equal-looking but
        // different model.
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
        // The card count stays at one for both levels; Next is what tells which level the card
        // offers, so the test reads that rather than the number of cards.
        Assert.Equal("INV_TEA_1", ((RecipeInvestigationCardUIModel)w.Menu.View.ShownCards.Single().Model!).Next!.Id);

        first.TryFinishInvestigation();
        // The tree is finished first because the view reads the state anew when this handler runs;
        // in the other order the card would still find INV_TEA_1 as its next level.
        w.Menu.View.OnInvestigationFinished("INV_TEA_1", Recipe);

        Assert.Equal("INV_TEA_2", ((RecipeInvestigationCardUIModel)w.Menu.View.ShownCards.Single().Model!).Next!.Id);
    }

    [Fact]
    public void Cards_follow_the_money_and_a_started_research()
    {
        using var w = new ResearchScreensWorld();
        // The cost of 100 lies between the two balances used below: 10 gives UNLOCKED_NO_MONEY and
        // 500 gives UNLOCKED_UPGRADEABLE.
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
        // 120 seconds make two whole minutes, and the seconds part is left out when it is zero.
        Assert.Equal("2CM_MINUTE_SHORT", card.ProgressLabel.Text);
    }

    [Fact]
    public void A_running_recipes_card_counts_down_as_the_frames_pass()
    {
        using var w = new ResearchScreensWorld();
        var tea = w.Tree.Add("INV_TEA_1", Recipe, duration: 120);
        tea.TryStartInvestigation();
        w.OpenMenu();
        var card = w.Menu.View.ShownCards.Single();
        Assert.Equal("2CM_MINUTE_SHORT", card.ProgressLabel.Text);

        // Moves only the research on, from 120 to 55 seconds left. No handler of the view is
        // called, so the label has to change through the frame stepped next.
        tea.Tick(65f);
        w.Cafe.World.Step();

        Assert.Equal("55CM_SECOND_SHORT", card.ProgressLabel.Text);
    }

    [Fact]
    public void A_tap_on_a_card_opens_its_detail()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_FAST", Innovation);
        w.OpenMenu();
        w.Menu.OnTabButtonClicked(Innovation);

        w.Menu.View.ShownCards.Single().Button.onClick.Invoke();
        // The detail appears through a transition, so its id is read only once it is visible and
        // at rest.
        w.Cafe.World.RunUntil("detail shown", () => w.Detail.View.IsVisible && !w.Detail.View.IsTransitioning, 2);

        Assert.Equal("INV_FAST", w.Detail.View.InvestigationId);
    }

    [Fact]
    public void Focusing_a_recipe_level_of_another_tab_switches_tab_waits_for_it_and_finds_its_recipes_card()
    {
        using var w = new ResearchScreensWorld();
        // Level 1 is finished, so the request for level 2 has to be resolved to the card that
        // stands for the whole recipe.
        w.Tree.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        w.Tree.Add("INV_TEA_2", Recipe);
        w.Tree.Add("INV_FAST", Innovation);
        w.OpenMenu();
        w.Menu.OnTabButtonClicked(Innovation);
        var focused = new List<InvestigationCardWidget?>();

        w.Menu.FocusOnInvestigation("INV_TEA_2", Recipe, focused.Add);

        Assert.Equal(Recipe, w.Menu.View.SelectedGroup!.Type);
        // Stops 0.1 short of the wait to show that the callback is still held back; the next 0.2
        // carries the clock 0.1 past it.
        w.Cafe.World.RunFor(InvestigationsMenu.TabSwitchWait - 0.1);
        Assert.Empty(focused);
        w.Cafe.World.RunFor(0.2);
        // Checks the group instead of the id, since one card serves both TEA levels.
        Assert.Equal("TEA", Assert.Single(focused)!.Model!.Info.Group);
    }

    [Fact]
    public void Focusing_a_card_on_the_first_screen_of_the_tab_shown_ends_at_once_without_scrolling()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_FAST", Innovation);
        w.Tree.Add("INV_TEA_1", Recipe);
        w.OpenMenu();
        var focused = new List<InvestigationCardWidget?>();

        w.Menu.FocusOnInvestigation("INV_TEA_1", Recipe, focused.Add);

        // No frame has run since the call, so the callback must have been invoked synchronously.
        Assert.Equal("INV_TEA_1", Assert.Single(focused)!.Model!.Info.Id);
        Assert.Equal(0f, w.Menu.View._scrollRect!.Content!.AnchoredPosition.Y);
    }

    [Fact]
    public void Focusing_a_card_far_down_the_list_scrolls_it_to_the_top_over_a_fifth_of_a_second()
    {
        using var w = new ResearchScreensWorld();
        for (var i = 0; i < 40; i++)
        {
            w.Tree.Add("INV_R" + i + "_1", Recipe, index: i);
        }

        w.OpenMenu();
        var focused = new List<InvestigationCardWidget?>();

        // Card 24 of 40 lies below the first screen yet has enough cards after it for the list to
        // bring it up to the top edge.
        w.Menu.FocusOnInvestigation("INV_R24_1", Recipe, focused.Add);
        Assert.Empty(focused);
        // The extra 0.1 leaves room for the last frame of the scroll, after which the callback is
        // due.
        w.Cafe.World.RunFor(InvestigationsMenu.ScrollDuration + 0.1);

        var card = Assert.Single(focused)!;
        Assert.Equal("INV_R24_1", card.Model!.Info.Id);
        var content = w.Menu.View._scrollRect!.Content!;
        Assert.True(content.AnchoredPosition.Y > 0f);
        // The viewport is optional; without one the scroll rect's own rectangle is the visible
        // window.
        var view = w.Menu.View._scrollRect.Viewport ?? RectTransformOf(w.Menu.View._scrollRect.SceneObject);
        // Max is the card's upper corner, converted to the viewport's local space so that it can
        // be compared with the viewport's top edge, YMax.
        var cardTop = view.WorldToLocal(RectTransformOf(card.Button.SceneObject).WorldRect.Max).Y;
        // The card's top may lie up to 30 units below the window's top edge, or 1 above it.
        Assert.InRange(cardTop, view.Rect.YMax - 30f, view.Rect.YMax + 1f);
    }

    [Fact]
    public void Focusing_an_investigation_without_a_card_only_logs()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_FAST", Innovation);
        w.OpenMenu();
        w.Menu.OnTabButtonClicked(Innovation);
        var focused = new List<InvestigationCardWidget?>();

        w.Menu.FocusOnInvestigation("INV_NONE", Innovation, focused.Add);

        // The callback still runs once, with null, so a caller waiting for the focus to end is not
        // left hanging.
        Assert.Null(Assert.Single(focused));
        Assert.Contains("could not focus on investigation with id = INV_NONE", w.Cafe.World.Log.Errors);
    }

    private static Cafe.Engine.UI.RectTransform RectTransformOf(Cafe.Engine.Scene.SceneObject o) => Cafe.Engine.UI.RectTransform.Require(o);
}
