/*
 * Checks what the research indicator conditions answer for a tab, which covers one investigation
 * type, and for a card, which follows one investigation by id. A test puts investigations into the
 * shared ResearchFixture, starts or finishes some of them, sets money and news, and then compares
 * the answers. The conditions are built over that same fixture, so what a test does to _tree is
 * what the answers must reflect, even when it happens after the tab or card was made.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Indicators;
using Cafe.UI.Models.Research;
using Cafe.UI.Tests.Models.Research;

namespace Cafe.UI.Tests.Indicators;

public class ResearchMenuConditionsTests
{
    private const string Recipe = CafeUIConstants.INV_TYPE_RECIPE;
    private const string Material = CafeUIConstants.INV_TYPE_MATERIAL;
    private const string Innovation = CafeUIConstants.INV_TYPE_INNOVATION;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so investigations, money and
    /// news never leak from one test into the next.
    /// </summary>
    private readonly ResearchFixture _tree = new();

    /// <summary>
    /// Each call builds new conditions and a new detail service over the same _tree. Two calls in
    /// one test therefore see the same investigations and money.
    /// </summary>
    private ResearchMenuIndicatorConditions Conditions() =>
        new(_tree.Service, _tree.Infos, new InvestigationDetailUIModelService(_tree.Context, _tree.Infos, _tree.Service, new RecipeLevels(() => [], _ => 0d), _tree.Log));

    /// <summary>
    /// The order of the tuple matters when reading the asserts: (false, true, false) means that
    /// only HasNewActions is set.
    /// </summary>
    private static (bool Running, bool New, bool ToPerform) Answers(IIndicatorConditions c) => (c.IsActionTakingPlace, c.HasNewActions, c.HasActionsToPerform);

    [Fact]
    public void A_tab_of_a_type_with_no_available_investigations_answers_nothing()
    {
        _tree.Add("INV_FAST", Innovation);
        _tree.Add("INV_SLOW", Innovation);
        // INV_FAST stays available, so it alone makes the Innovation tab ask for action.
        _tree.Tree.Unavailable.Add("INV_SLOW");
        _tree.SetMoney(1000);

        Assert.Equal((false, false, false), Answers(Conditions().ForTab(Recipe)));
        Assert.Equal((false, false, true), Answers(Conditions().ForTab(Innovation)));
    }

    [Fact]
    public void A_tab_counts_only_its_own_type()
    {
        var running = _tree.Add("INV_FAST", Innovation);
        running.TryStartInvestigation();
        var seen = _tree.Add("INV_TEA_1", Recipe);
        seen.TryFinishInvestigation();
        _tree.News.New.Add("INV_TEA_1");

        Assert.Equal((true, false, false), Answers(Conditions().ForTab(Innovation)));
        Assert.Equal((false, true, false), Answers(Conditions().ForTab(Recipe)));
        Assert.Equal((false, false, false), Answers(Conditions().ForTab(Material)));
    }

    [Fact]
    public void A_tab_follows_the_money_on_every_question()
    {
        _tree.Add("INV_FAST", Innovation, cost: 100);
        // One tab object is kept across both money changes, so an answer stored at creation would
        // fail. Money equal to the cost, 100 against 100, already counts as enough.
        var tab = Conditions().ForTab(Innovation);
        _tree.SetMoney(10);
        Assert.False(tab.HasActionsToPerform);

        _tree.SetMoney(100);
        Assert.True(tab.HasActionsToPerform);
    }

    [Theory]
    [InlineData("")]
    [InlineData("INV_NOWHERE")]
    public void A_card_without_an_investigation_answers_nothing(string id)
    {
        // Something is running in the tree, so a card that fell back to another investigation
        // would answer true.
        _tree.Add("INV_FAST", Innovation).TryStartInvestigation();
        var card = Conditions().ForCard();
        card.InvestigationID = id;

        Assert.Equal((false, false, false), Answers(card));
    }

    [Fact]
    public void A_researched_recipe_card_whose_next_level_is_affordable_asks_for_action()
    {
        _tree.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        // The card stays on the finished INV_TEA_1, but the cost that counts is that of INV_TEA_2:
        // 10 is short of 100, 500 covers it.
        _tree.Add("INV_TEA_2", Recipe, cost: 100);
        var card = Conditions().ForCard();
        card.InvestigationID = "INV_TEA_1";

        _tree.SetMoney(10);
        Assert.Equal((false, false, false), Answers(card));

        _tree.SetMoney(500);
        Assert.Equal((false, false, true), Answers(card));
    }

    [Fact]
    public void A_recipe_card_is_running_while_its_next_level_is_researched()
    {
        _tree.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        _tree.Add("INV_TEA_2", Recipe).TryStartInvestigation();
        var card = Conditions().ForCard();
        card.InvestigationID = "INV_TEA_1";

        Assert.True(card.IsActionTakingPlace);
    }

    [Fact]
    public void A_card_follows_its_own_investigation_and_not_its_neighbours()
    {
        _tree.Add("INV_FAST", Innovation).TryFinishInvestigation();
        _tree.Add("INV_SLOW", Innovation).TryStartInvestigation();
        _tree.News.New.Add("INV_FAST");
        // The same card is pointed at one id and then the other, so its answers must be worked out
        // from the current InvestigationID.
        var card = Conditions().ForCard();

        card.InvestigationID = "INV_FAST";
        Assert.Equal((false, true, false), Answers(card));

        card.InvestigationID = "INV_SLOW";
        Assert.Equal((true, false, false), Answers(card));
    }

    [Fact]
    public void A_raw_material_never_asks_for_action_even_when_affordable()
    {
        // A cost of 1 against 1000 rules out money as the reason for the false answers; the
        // Material type is what decides.
        _tree.Add("INV_MILK", Material, cost: 1);
        _tree.SetMoney(1000);
        var card = Conditions().ForCard();
        card.InvestigationID = "INV_MILK";

        Assert.False(card.HasActionsToPerform);
        Assert.False(Conditions().ForTab(Material).HasActionsToPerform);
    }
}
