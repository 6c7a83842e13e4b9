/*
 * Checks the research detail menu for recipes, materials and innovations. Each test builds its own
 * `ResearchScreensWorld` and disposes it through `using`, then adds investigations to `w.Tree`,
 * sets money or pending requirements and calls `OpenDetail`. The investigation's type picks the
 * panel and its progress picks the state shown inside it. A finished recipe with a further level
 * is a special case: the menu opens on the level reached, but its research controls act on the
 * next one.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Research;
using Cafe.UI.Screens.Research;

namespace Cafe.UI.Tests.Screens.Research;

public class InvestigationDetailMenuTests
{
    private const string Recipe = CafeUIConstants.INV_TYPE_RECIPE;
    private const string Material = CafeUIConstants.INV_TYPE_MATERIAL;
    private const string Innovation = CafeUIConstants.INV_TYPE_INNOVATION;

    [Fact]
    public void The_investigate_button_starts_the_research_and_gives_way_to_the_finish_button()
    {
        using var w = new ResearchScreensWorld();
        var innovation = w.Tree.Add("INV_FAST", Innovation, cost: 100, duration: 120);
        // 300 less the cost of 100 leaves the 200 asserted after the start.
        w.Tree.SetMoney(300);
        w.OpenDetail("INV_FAST");
        var view = w.Detail.View;
        Assert.True(view.InvestigateButton!.SceneObject.ActiveSelf);
        Assert.True(view.InvestigateButton.Interactable);
        Assert.False(view.AccelerateButton!.SceneObject.ActiveSelf);

        view.InvestigateButton.onClick.Invoke();
        // The view is told about the start by hand, and the world then takes a step before the
        // buttons are read again.
        view.OnInvestigationStarted("INV_FAST");
        w.Cafe.World.Step();

        Assert.True(innovation.IsInProgress);
        Assert.Equal(200d, w.Tree.Money.GetAmount());
        Assert.False(view.InvestigateButton.SceneObject.ActiveSelf);
        Assert.True(view.AccelerateButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_running_research_counts_down_and_its_gem_price_follows()
    {
        using var w = new ResearchScreensWorld();
        var innovation = w.Tree.Add("INV_FAST", Innovation, duration: 120);
        innovation.TryStartInvestigation();
        w.OpenDetail("INV_FAST");
        var controls = w.Detail.View.ShownControls!;
        // 120 seconds cost 12 gems, which is one for every ten seconds.
        Assert.Equal("12", controls._accelerateButton!._costLabel!.Text);

        // After 65 of the 120 seconds, 55 remain. At one gem per ten seconds that is 5.5, charged
        // as 6.
        innovation.Tick(65f);
        w.Cafe.World.Step();

        Assert.Equal("55CM_SECOND_SHORT", controls._progressBar!._buildTimeLabel!.Text);
        Assert.Equal("6", controls._accelerateButton._costLabel.Text);

        controls._accelerateButton.onClick.Invoke();

        Assert.True(innovation.IsUnlocked);
        // The amount spent must equal the price last shown on the button, not the 12 asked at the
        // start.
        Assert.Equal(6, w.Purchases.Spends.Single().Amount);
    }

    [Theory]
    [InlineData(Material, "pending", "LOCKED")]
    [InlineData(Material, "open", "AVAILABLE")]
    [InlineData(Material, "done", "INVESTIGATED")]
    [InlineData(Innovation, "pending", "LOCKED")]
    [InlineData(Innovation, "open", "AVAILABLE")]
    [InlineData(Innovation, "done", "INVESTIGATED")]
    public void A_one_level_investigation_shows_in_its_own_panel_in_its_state(string type, string progress, string state)
    {
        using var w = new ResearchScreensWorld();
        var investigation = w.Tree.Add("INV_ONE", type, cost: 10);
        // "open" needs no branch: an investigation that is neither pending nor finished is
        // available.
        if (progress == "pending")
        {
            w.Tree.Requirements.Pending.Add("INV_ONE");
        }
        else if (progress == "done")
        {
            investigation.TryFinishInvestigation();
        }

        // 500 covers the cost of 10, so a missing button is due to the state and not to a lack of
        // money.
        w.Tree.SetMoney(500);
        w.OpenDetail("INV_ONE");

        var view = w.Detail.View;
        // The two panels are different classes, so one branch is cast to `Component` to give the
        // conditional a common type.
        var panel = type == Material ? (Cafe.Engine.Scene.Component)view._ingredientDetailWidget! : view._innovationDetailWidget!;
        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.False(view._recipeDetailWidget!.SceneObject.ActiveSelf);
        Assert.False((type == Material ? (Cafe.Engine.Scene.Component)view._innovationDetailWidget! : view._ingredientDetailWidget!).SceneObject.ActiveSelf);
        var (stateId, stateObject) = type == Material
            ? (view._ingredientDetailWidget!.CurrentState!.StateID, view._ingredientDetailWidget.CurrentState.SceneObject)
            : (view._innovationDetailWidget!.CurrentState!.StateID, view._innovationDetailWidget.CurrentState.SceneObject);
        Assert.Equal(state, stateId);
        Assert.True(stateObject.ActiveInHierarchy);

        // Only the open state carries research buttons: a locked one offers none even with money.
        Assert.Equal(state == "AVAILABLE", view.InvestigateButton is { SceneObject.ActiveInHierarchy: true });
    }

    [Fact]
    public void A_researched_detail_marks_the_investigation_seen_when_shown()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_FAST", Innovation).TryFinishInvestigation();
        // The flag is set after the research has finished, so opening the detail is what clears
        // it.
        w.Tree.News.New.Add("INV_FAST");

        w.OpenDetail("INV_FAST");

        Assert.DoesNotContain("INV_FAST", w.Tree.News.New);
    }

    [Fact]
    public void An_unknown_id_opens_nothing()
    {
        using var w = new ResearchScreensWorld();

        w.Detail.ShowMenu("INV_NONE");
        // Several steps are run so that a menu opening late would still be caught.
        w.Cafe.World.Step(5);

        Assert.False(w.Detail.View.IsVisible);
    }

    [Fact]
    public void A_recipe_with_a_next_level_shows_the_level_reached_beside_the_next_with_arrows_on_the_next_levels_ingredients()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        w.Tree.Add("INV_TEA_2", Recipe);
        // Each level has its own recipe, tied to the investigation that unlocks it.
        w.Recipes.Add(RecipeOf("INV_TEA_1", 5f, ("TEA_LEAVES", 7), ("MILK", 7)));

        // Fewer leaves, the same milk, and sugar the level reached did not ask for.
        w.Recipes.Add(RecipeOf("INV_TEA_2", 8f, ("TEA_LEAVES", 6), ("MILK", 7), ("SUGAR", 1)));

        w.OpenDetail("INV_TEA_1");

        var upgrade = Assert.IsType<RecipeDetailUpgradeState>(w.Detail.View._recipeDetailWidget!.CurrentState);
        Assert.Equal("INV_TEA_1", upgrade._basicInfoWidget!.Info!.Id);
        Assert.Equal(["7", "7"], upgrade._ingredientsCostPool!.Widgets.Select(c => c._amountLabel!.Text));
        var next = upgrade._upgradedRecipeWidget!;
        Assert.Equal("INV_TEA_2", next._basicInfoWidget!.Info!.Id);
        var costs = next._upgradedIngredientsCostPool!.Widgets;
        Assert.Equal(["6", "7", "1"], costs.Select(c => c._amountLabel!.Text));
        Assert.Equal(["TEA_LEAVES_NAME", "MILK_NAME", "SUGAR_NAME"], costs.Select(c => c._nameLabel!.Text));
        // An arrow appears where the amount differs from the level reached: leaves fall from 7 to
        // 6 and get the cheaper arrow, milk stays at 7 and gets none, and sugar rises from nothing
        // to 1 and gets the more expensive one.
        Assert.Equal([true, false, true], costs.Select(c => c._arrowIcon!.ActiveSelf));
        Assert.Equal([true, false, false], costs.Select(c => c._cheaperArrow!.ActiveSelf));
        Assert.Equal([false, false, true], costs.Select(c => c._moreExpensiveArrow!.ActiveSelf));
        Assert.False(next._requirementsNotMetPanel!.ActiveSelf);
        // The menu was opened on the first level, but the investigation its controls work on is
        // the second.
        Assert.Equal("INV_TEA_2", w.Detail.View.Shown!.Info.Id);
    }

    [Fact]
    public void A_next_level_with_pending_requirements_shuts_its_button_and_a_tap_on_it_says_why_in_the_tooltip()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_TEA_1", Recipe).TryFinishInvestigation();
        w.Tree.Add("INV_TEA_2", Recipe, cost: 10);
        w.Tree.Requirements.Pending.Add("INV_TEA_2");
        // 500 against a cost of 10 leaves the pending requirement as the only reason for the shut
        // button, and so for the tooltip's text.
        w.Tree.SetMoney(500);

        w.OpenDetail("INV_TEA_1");

        var next = Assert.IsType<RecipeDetailUpgradeState>(w.Detail.View._recipeDetailWidget!.CurrentState)._upgradedRecipeWidget!;
        Assert.True(next._requirementsNotMetPanel!.ActiveSelf);
        // The requirements panel replaces the ingredient list, so the two are not shown together.
        Assert.False(next._upgradedIngredientsCostPool!.SceneObject.ActiveSelf);
        var start = w.Detail.View.InvestigateButton!;
        Assert.False(start.Interactable);
        // The tap goes through the world and not through `onClick`, because a button that is not
        // interactable must still answer the player with a tooltip.
        w.Cafe.World.Tap(start.SceneObject);
        w.Cafe.World.RunFor(0.5);

        var tooltip = w.Cafe.System.TooltipWidget!;
        Assert.True(tooltip.IsShown);
        Assert.Equal("UI_INV_REQUIREMENTS_NOT_MET", tooltip._label!.Text);
        Assert.True(tooltip._visuals!.ActiveInHierarchy);
    }

    [Fact]
    public void A_tap_on_a_research_the_money_cannot_pay_says_so_with_its_price()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_FAST", Innovation, cost: 400);
        // 100 does not cover the price of 400 and no requirement is pending, so money must be the
        // reason given.
        w.Tree.SetMoney(100);
        w.OpenDetail("INV_FAST");
        var start = w.Detail.View.InvestigateButton!;
        Assert.False(start.Interactable);

        w.Cafe.World.Tap(start.SceneObject);

        Assert.Equal("UI_INV_NOT_ENOUGH_MONEY", w.Cafe.System.TooltipWidget!._label!.Text);
        Assert.False(w.Tree.Tree.Items.Single().IsInProgress);
    }

    /// <summary>
    /// Two ways to have nothing to research: the only level still has a pending requirement, or it
    /// is finished and no further level exists.
    /// </summary>
    [Theory]
    [InlineData(false, "LOCKED")]
    [InlineData(true, "MAX_LEVEL")]
    public void A_recipe_without_a_level_to_research_shows_no_research_button(bool researched, string state)
    {
        using var w = new ResearchScreensWorld();
        var only = w.Tree.Add("INV_TEA_1", Recipe);
        w.Recipes.Add(RecipeOf("INV_TEA_1", 5f, ("TEA_LEAVES", 7)));
        if (researched)
        {
            only.TryFinishInvestigation();
        }
        else
        {
            w.Tree.Requirements.Pending.Add("INV_TEA_1");
        }

        w.OpenDetail("INV_TEA_1");

        var current = w.Detail.View._recipeDetailWidget!.CurrentState!;
        Assert.Equal(state, current.StateID);
        Assert.True(current.SceneObject.ActiveInHierarchy);
        // In both states the view has no research button at all, unlike a blocked next level,
        // which keeps one that is not interactable.
        Assert.Null(w.Detail.View.InvestigateButton);
        // Both states derive from `RecipeDetailState`, so the ingredients can be read in the same
        // way and must be listed even without a button.
        Assert.Equal(["7"], ((RecipeDetailState)current)._ingredientsCostPool!.Widgets.Select(c => c._amountLabel!.Text));
    }

    /// <summary>
    /// Builds the recipe that the given investigation unlocks. `UnlockedBy` is the link between the
    /// two, and the recipe and product ids are derived from it so that two levels do not collide.
    /// Ingredients keep the order they are passed in, on which the tests' expected lists rely.
    /// </summary>
    private static Cafe.Domains.Economy.Products.Primary.RecipeStaticModel RecipeOf(string unlockedBy, float price, params (string Id, int Amount)[] ingredients) => new()
    {
        Id = "R_" + unlockedBy,
        BasePrice = price,
        UnlockedBy = unlockedBy,
        OutputItem = new Cafe.Domains.Economy.Products.Primary.CafeItemStaticModel("P_" + unlockedBy, "icon", "key", null),
        Ingredients = ingredients.Select(i => new Cafe.Domains.Economy.Products.Primary.RecipeIngredientStaticModel(i.Amount, new Cafe.Domains.Economy.Products.Primary.CategoryStaticModel(i.Id, "RAW", 1))).ToList(),
    };
}
