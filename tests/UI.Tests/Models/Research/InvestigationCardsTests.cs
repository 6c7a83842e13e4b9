/*
 * Checks the cards, lists and tabs that the research service builds from a tree of hand-driven
 * investigations. Each test adds investigations to a fixture, moves them on by finishing, starting
 * or ticking them, sets money or requirements where they matter, and then asks the service for
 * cards. The levels of one recipe share a single card with a current and a next level, while
 * materials and innovations get a card each. Cards are requested last, once the state is in place.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Tests.Models.Research;

public class InvestigationCardsTests
{
    private const string Recipe = CafeUIConstants.INV_TYPE_RECIPE;
    private const string Material = CafeUIConstants.INV_TYPE_MATERIAL;
    private const string Innovation = CafeUIConstants.INV_TYPE_INNOVATION;

    /// <summary>
    /// Assert.Single also proves that all levels added by the test were folded into one card.
    /// </summary>
    private static RecipeInvestigationCardUIModel RecipeCard(ResearchFixture f) =>
        Assert.IsType<RecipeInvestigationCardUIModel>(Assert.Single(f.Service.GetInvestigationCardsForType(Recipe)));

    [Fact]
    public void A_recipe_with_its_first_two_levels_researched_offers_the_third()
    {
        var f = new ResearchFixture();
        // Finishing directly, without a start, is enough to make a level count as researched.
        f.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        f.Add("INV_TEA_2", Recipe).TryFinishInvestigation();
        var third = f.Add("INV_TEA_3", Recipe, duration: 90);

        var card = RecipeCard(f);

        Assert.Equal("INV_TEA_2", card.Current!.Id);
        Assert.Same(third, card.Next);
        // The third level has not started, so its own remaining time is still 0. The 90 is its
        // full duration, which the card shows as the time a start would take.
        Assert.Equal(90f, card.TimeLeft);
    }

    [Fact]
    public void A_fully_researched_recipe_is_idle_with_nothing_left()
    {
        var f = new ResearchFixture();
        f.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        f.Add("INV_TEA_2", Recipe).TryFinishInvestigation();

        var card = RecipeCard(f);

        Assert.Null(card.Next);
        Assert.Equal(eInvestigationCardState.UNLOCKED_IDLE, card.State);
        Assert.Equal(0f, card.TimeLeft);
        Assert.Equal(0f, card.Progress);
        // With no next level the card's information falls back to the last researched one.
        Assert.Equal("INV_TEA_2", card.Info.Id);
    }

    [Fact]
    public void Levels_researched_out_of_order_take_the_highest_as_current()
    {
        var f = new ResearchFixture();
        // Level 2 stays open below a finished level 3. The next level is looked for only above the
        // current one, so the gap is not offered and Next is null.
        f.Add("INV_TEA_3", Recipe).TryFinishInvestigation();
        f.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        f.Add("INV_TEA_2", Recipe);

        var card = RecipeCard(f);

        Assert.Equal("INV_TEA_3", card.Current!.Id);
        Assert.Null(card.Next);
    }

    [Theory]
    [InlineData(false, 500, eInvestigationCardState.UNLOCKED_UNLOCKEABLE)]
    [InlineData(false, 50, eInvestigationCardState.UNLOCKED_NO_MONEY)]
    [InlineData(true, 500, eInvestigationCardState.LOCKED)]
    public void A_recipe_not_yet_researched_shows_whether_it_can_be_started(bool pending, double money, eInvestigationCardState expected)
    {
        var f = new ResearchFixture();
        // No level is finished, so the card is about the first one. At a cost of 100, 500 is
        // enough and 50 is not; the pending case has 500, so LOCKED comes from the requirement
        // alone.
        f.Add("INV_TEA_1", Recipe, cost: 100);
        if (pending)
        {
            f.Requirements.Pending.Add("INV_TEA_1");
        }

        f.SetMoney(money);

        Assert.Equal(expected, RecipeCard(f).State);
    }

    [Theory]
    [InlineData(false, 500, eInvestigationCardState.UNLOCKED_UPGRADEABLE)]
    [InlineData(false, 50, eInvestigationCardState.UNLOCKED_IDLE)]
    [InlineData(true, 500, eInvestigationCardState.UNLOCKED_IDLE)]
    public void An_upgrade_blocked_by_money_or_requirements_shows_as_idle(bool pending, double money, eInvestigationCardState expected)
    {
        var f = new ResearchFixture();
        // With level 1 researched the card is about an upgrade. Here missing money and a pending
        // requirement both give UNLOCKED_IDLE, unlike the first level, which has its own state for
        // each.
        f.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        f.Add("INV_TEA_2", Recipe, cost: 100);
        if (pending)
        {
            f.Requirements.Pending.Add("INV_TEA_2");
        }

        f.SetMoney(money);

        Assert.Equal(expected, RecipeCard(f).State);
    }

    [Fact]
    public void A_running_recipe_level_shows_its_remaining_time_and_progress()
    {
        var f = new ResearchFixture();
        f.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        var next = f.Add("INV_TEA_2", Recipe, duration: 100);
        next.TryStartInvestigation();
        // 25 of 100 seconds pass, which leaves 75 and a progress of 0.25. The asserts compare to
        // three decimals because these are floats.
        next.Tick(25f);

        var card = RecipeCard(f);

        Assert.Equal(eInvestigationCardState.UNLOCKED_RESEARCHING, card.State);
        Assert.Equal(75f, card.TimeLeft, 3);
        Assert.Equal(0.25f, card.Progress, 3);
    }

    [Fact]
    public void Recipe_cards_follow_the_order_of_each_recipes_first_level()
    {
        var f = new ResearchFixture();
        // TEA comes before CAKE though it sorts after it by name, and its second level follows
        // CAKE without moving or doubling the TEA card. The innovation must not show among
        // recipes.
        f.Add("INV_TEA_1", Recipe);
        f.Add("INV_CAKE_1", Recipe);
        f.Add("INV_TEA_2", Recipe);
        f.Add("INV_FAST", Innovation);

        var cards = f.Service.GetInvestigationCardsForType(Recipe);

        Assert.Equal(["TEA", "CAKE"], cards.Select(c => c.Info.Group));
    }

    [Theory]
    [InlineData(true, false, false, 500, eInvestigationCardState.UNLOCKED_IDLE)]
    [InlineData(false, true, false, 500, eInvestigationCardState.UNLOCKED_RESEARCHING)]
    [InlineData(false, false, true, 500, eInvestigationCardState.LOCKED)]
    [InlineData(false, false, false, 500, eInvestigationCardState.UNLOCKED_UPGRADEABLE)]
    [InlineData(false, false, false, 50, eInvestigationCardState.UNLOCKED_NO_MONEY)]
    public void An_innovation_card_state_follows_the_first_matching_rule(bool unlocked, bool running, bool pending, double money, eInvestigationCardState expected)
    {
        var f = new ResearchFixture();
        // Each case sets at most one flag, and 500 covers the cost of 100, so the flag alone
        // decides the state. With no flag the money decides: an affordable innovation is
        // UNLOCKED_UPGRADEABLE, where a first recipe level would be UNLOCKED_UNLOCKEABLE.
        var innovation = f.Add("INV_FAST", Innovation, cost: 100);
        if (unlocked)
        {
            innovation.TryFinishInvestigation();
        }

        if (running)
        {
            innovation.TryStartInvestigation();
        }

        if (pending)
        {
            f.Requirements.Pending.Add("INV_FAST");
        }

        f.SetMoney(money);

        Assert.Equal(expected, Assert.Single(f.Service.GetInvestigationCardsForType(Innovation)).State);
    }

    [Fact]
    public void Cards_of_one_type_are_sorted_by_index_and_keep_the_tree_order_on_ties()
    {
        var f = new ResearchFixture();
        // INV_C and INV_B share index 2 and were added in that order, so C must stay ahead of B; a
        // sort by id or an unstable one would fail. The material has the lowest index but belongs
        // to another type.
        f.Add("INV_C", Innovation, index: 2);
        f.Add("INV_A", Innovation, index: 1);
        f.Add("INV_B", Innovation, index: 2);
        f.Add("INV_MILK", Material, index: 0);

        var cards = f.Service.GetInvestigationCardsForType(Innovation);

        Assert.Equal(["INV_A", "INV_C", "INV_B"], cards.Select(c => c.Info.Id));
    }

    [Fact]
    public void An_investigation_locked_by_the_city_has_no_card_but_is_still_listed()
    {
        var f = new ResearchFixture();
        f.Add("INV_MILK", Material);
        f.Add("INV_SUGAR", Material);
        // The city lock hides only the card. Code that needs the whole type must use
        // GetInvestigationsForType, which still returns INV_SUGAR.
        f.Requirements.LockedByCity.Add("INV_SUGAR");

        Assert.Equal(["INV_MILK"], f.Service.GetInvestigationCardsForType(Material).Select(c => c.Info.Id));
        Assert.Equal(["INV_MILK", "INV_SUGAR"], f.Service.GetInvestigationsForType(Material).Select(i => i.Id));
    }

    [Fact]
    public void An_unavailable_investigation_is_left_out_of_cards_and_lists()
    {
        var f = new ResearchFixture();
        f.Add("INV_A", Innovation);
        f.Add("INV_B", Innovation);
        // Unlike a city lock, this removes the investigation from both results.
        f.Tree.Unavailable.Add("INV_B");

        Assert.Equal(["INV_A"], f.Service.GetInvestigationCardsForType(Innovation).Select(c => c.Info.Id));
        Assert.Equal(["INV_A"], f.Service.GetInvestigationsForType(Innovation).Select(i => i.Id));
    }

    [Fact]
    public void Cards_hand_taps_to_the_research_menu_listener()
    {
        var f = new ResearchFixture();
        f.Add("INV_A", Innovation);
        var listener = new Taps();
        // The listener is set before the cards are requested, and the card must carry this same
        // instance.
        f.Listeners.Menu = listener;

        Assert.Same(listener, Assert.Single(f.Service.GetInvestigationCardsForType(Innovation)).Listener);
    }

    [Fact]
    public void A_card_by_id_is_made_for_known_ids_only()
    {
        var f = new ResearchFixture();
        f.Add("INV_A", Innovation);

        Assert.Equal("INV_A", f.Service.GetInvestigationCard("INV_A")!.Info.Id);
        // An unknown id gives null for both the card and the group, so callers have to check the
        // result.
        Assert.Null(f.Service.GetInvestigationCard("INV_NONE"));
        Assert.Null(f.Service.GetInvestigationGroup("INV_NONE"));
    }

    [Fact]
    public void The_tabs_follow_the_types_of_the_tree()
    {
        // Nothing is added to the fixture, so the three tabs come from the tree's types and not
        // from the investigations present, and none is marked as new.
        var f = new ResearchFixture();

        var groups = f.Service.GetInvestigationsModel().Groups;

        Assert.Equal([Recipe, Material, Innovation], groups.Select(g => g.Type));
        Assert.Equal("INVESTIGATION_TYPE_RECIPE", groups[0].Title);
        Assert.All(groups, g => Assert.False(g.HasNewInvestigations));
    }

    /// <summary>
    /// Only its identity matters to the test, so the handlers do nothing.
    /// </summary>
    private sealed class Taps : IInvestigationsMenuEventsListener
    {
        public void OnTabButtonClicked(string investigationType)
        {
        }

        public void OnCardButtonClicked(string investigationId)
        {
        }
    }
}
