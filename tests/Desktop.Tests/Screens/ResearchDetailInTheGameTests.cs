using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;
using Cafe.UI.Screens.Research;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The research detail in the whole game, in the headless fast run: the footer's research button, a tab and a card
/// are tapped where the player taps them, and the detail lists what the research needs and what it opens.
/// </summary>
public sealed class ResearchDetailInTheGameTests : NewGameTests
{
    private CafeUISystem Ui => Game.Resolve<CafeUISystem>();

    private InvestigationsMenuController Menu => Assert.IsType<InvestigationsMenuController>(Ui.Controllers.investigationsMenuController);

    private InvestigationDetailMenuController Detail => Assert.IsType<InvestigationDetailMenuController>(Ui.Controllers.investigationDetailMenuController);

    [Fact]
    public void A_locked_recipes_detail_lists_its_requirements_and_a_raw_material_open_to_research_lists_what_it_helps_to_unlock()
    {
        TapButton(Ui.Footer!.Buttons.First(b => b.Context == FooterContexts.INVESTIGATIONS)._button!.SceneObject);
        Game.RunUntil("research menu shown", () => Menu.View is { IsVisible: true, IsTransitioning: false }, 5);

        // The juice needs the juicer and the fruit: its detail says so, chip by chip, none of them met.
        TapButton(Menu.View.ShownCards.Single(c => c.Model!.Info.Id == "INV_JUICE_1").Button.SceneObject);
        Game.RunUntil("detail shown", () => Detail.View is { IsVisible: true, IsTransitioning: false }, 5);
        Assert.Equal("INV_JUICE_1", Detail.View.InvestigationId);
        var locked = Assert.IsType<RecipeDetailLockedState>(Detail.View._recipeDetailWidget!.CurrentState);
        Assert.True(locked._requirementsWidget!.SceneObject.ActiveInHierarchy);
        var needs = locked._requirementsWidget.Widgets.Select(w => (w.Model!.RequiredId, w.Model.Satisfied)).ToList();
        Assert.Equal([("JUICER", false), ("INV_MAT_FRUIT", false)], needs.OrderByDescending(n => n.RequiredId).ToList());
        Assert.Null(Detail.View.InvestigateButton);
        TapButton(Detail.View.closeButton!.SceneObject);
        Game.RunUntil("back at the research menu", () => ReferenceEquals(Ui.TopMostMenu, Menu.View) && !Menu.View.IsTransitioning, 5);

        // Once the cafe has a juicer the fruit can be researched, and its detail shows the juice it leads to.
        Game.Resolve<IZonesSystem>().Find("JUICER")!.Build.LevelUpInstantly();
        TapButton(Menu.View.Tabs.Single(t => t.Type == "Material").Button.SceneObject);
        TapButton(Menu.View.ShownCards.Single(c => c.Model!.Info.Id == "INV_MAT_FRUIT").Button.SceneObject);
        Game.RunUntil("fruit detail shown", () => Detail.View is { IsVisible: true, IsTransitioning: false }, 5);

        Assert.Equal("INV_MAT_FRUIT", Detail.View.InvestigationId);
        var available = Assert.IsType<IngredientDetailAvailableState>(Detail.View._ingredientDetailWidget!.CurrentState);
        Assert.False(Detail.View._recipeDetailWidget.SceneObject.ActiveSelf);
        var unlocks = available._unlocksWidget!;
        Assert.True(unlocks.SceneObject.ActiveInHierarchy);
        var opened = unlocks._unlocksListWidget!.Widgets.Concat(unlocks._helpsUnlockListWidget!.Widgets).Select(w => w.Model!.UnlockId).ToList();
        Assert.Contains("INV_JUICE_1", opened);
        Assert.Equal(unlocks._unlocksListWidget.Widgets.Count > 0, unlocks._unlocksListContainer!.ActiveSelf);
        Assert.Equal(unlocks._helpsUnlockListWidget.Widgets.Count > 0, unlocks._helpsUnlockListContainer!.ActiveSelf);
    }

    /// <summary>A press and release on a button of the screen, where the player would put the pointer.</summary>
    private void TapButton(SceneObject button)
    {
        var rect = RectTransform.Require(button).WorldRect;
        Game.Tap(rect.Center);
        Game.Step(10);
    }
}
