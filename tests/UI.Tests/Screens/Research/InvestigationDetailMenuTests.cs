using Cafe.UI.CafeMenus;

namespace Cafe.UI.Tests.Screens.Research;

public class InvestigationDetailMenuTests
{
    private const string Innovation = CafeUIConstants.INV_TYPE_INNOVATION;

    [Fact]
    public void The_investigate_button_starts_the_research_and_gives_way_to_the_finish_button()
    {
        using var w = new ResearchScreensWorld();
        var innovation = w.Tree.Add("INV_FAST", Innovation, cost: 100, duration: 120);
        w.Tree.SetMoney(300);
        w.OpenDetail("INV_FAST");
        var view = w.Detail.View;
        Assert.True(view._investigateButton!.SceneObject.ActiveSelf);
        Assert.False(view._accelerateButton!.SceneObject.ActiveSelf);

        view._investigateButton.onClick.Invoke();
        view.OnInvestigationStarted("INV_FAST");
        w.Cafe.World.Step();

        Assert.True(innovation.IsInProgress);
        Assert.Equal(200d, w.Tree.Money.GetAmount());
        Assert.False(view._investigateButton.SceneObject.ActiveSelf);
        Assert.True(view._accelerateButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_running_research_counts_down_and_its_gem_price_follows()
    {
        using var w = new ResearchScreensWorld();
        var innovation = w.Tree.Add("INV_FAST", Innovation, duration: 120);
        innovation.TryStartInvestigation();
        w.OpenDetail("INV_FAST");
        var finish = Cafe.UI.Views.UIBuilder.CaptionOf(w.Detail.View._accelerateButton!)!;
        Assert.Equal("Finish  12 gems", finish.Text);

        innovation.Tick(65f);
        w.Cafe.World.Step();

        Assert.Equal("55CM_SECOND_SHORT", w.Detail.View._progressLabel!.Text);
        Assert.Equal("Finish  6 gems", finish.Text);

        w.Detail.View._accelerateButton!.onClick.Invoke();

        Assert.True(innovation.IsUnlocked);
        Assert.Equal(6, w.Purchases.Spends.Single().Amount);
    }

    [Fact]
    public void A_locked_research_offers_no_button_even_with_money()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_FAST", Innovation, cost: 10);
        w.Tree.Requirements.Pending.Add("INV_FAST");
        w.Tree.SetMoney(500);

        w.OpenDetail("INV_FAST");

        Assert.False(w.Detail.View._investigateButton!.SceneObject.ActiveSelf);
        Assert.False(w.Detail.View._accelerateButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_researched_detail_marks_the_investigation_seen_when_shown()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_FAST", Innovation).TryFinishInvestigation();
        w.Tree.News.New.Add("INV_FAST");

        w.OpenDetail("INV_FAST");

        Assert.DoesNotContain("INV_FAST", w.Tree.News.New);
    }

    [Fact]
    public void An_unknown_id_opens_nothing()
    {
        using var w = new ResearchScreensWorld();

        w.Detail.ShowMenu("INV_NONE");
        w.Cafe.World.Step(5);

        Assert.False(w.Detail.View.IsVisible);
    }

    [Fact]
    public void A_recipe_detail_lists_what_its_next_level_needs()
    {
        using var w = new ResearchScreensWorld();
        w.Tree.Add("INV_TEA_1", CafeUIConstants.INV_TYPE_RECIPE).TryFinishInvestigation();
        w.Tree.Add("INV_TEA_2", CafeUIConstants.INV_TYPE_RECIPE);
        w.Recipes.Add(Recipe("INV_TEA_2", ("TEA_LEAVES", 6), ("MILK", 2)));

        w.OpenDetail("INV_TEA_1");

        Assert.Equal("Needs 6 tea leaves, 2 milk", w.Detail.View._ingredientsLabel!.Text);
        Assert.Equal("INV_TEA_2", w.Detail.View.Shown!.Info.Id);
    }

    private static Cafe.Domains.Economy.Products.Primary.RecipeStaticModel Recipe(string unlockedBy, params (string Id, int Amount)[] ingredients) => new()
    {
        Id = "R_" + unlockedBy,
        BasePrice = 5f,
        UnlockedBy = unlockedBy,
        OutputItem = new Cafe.Domains.Economy.Products.Primary.CafeItemStaticModel("P_" + unlockedBy, "icon", "key", null),
        Ingredients = ingredients.Select(i => new Cafe.Domains.Economy.Products.Primary.RecipeIngredientStaticModel(i.Amount, new Cafe.Domains.Economy.Products.Primary.CategoryStaticModel(i.Id, "RAW", 1))).ToList(),
    };
}
