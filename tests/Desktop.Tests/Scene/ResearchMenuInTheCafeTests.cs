/*
 * Drives research in two ways: through the footer, the card and the detail menu, and through the
 * service that the screens use for their commands. Money is set to a known amount before each
 * start, so that what was spent can be read off exactly. The simulated clock then carries a
 * research to its end, or the popup's gems finish it early.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;
using Cafe.UI.Models.Research;
using Cafe.UI.Screens.Research;

namespace Cafe.Desktop.Tests.Scene;

/// <summary>Research played through its screens in the running cafe, on the simulated clock.</summary>
public sealed class ResearchMenuInTheCafeTests : NewGameTests
{
    [Fact]
    public void The_footer_opens_the_research_menu_where_a_recipe_is_bought_researched_and_unlocked()
    {
        var ui = Game.Resolve<CafeUISystem>();
        var investigations = Game.Resolve<IInvestigationsSystem>();
        var money = Game.Resolve<ICurrencyService>().MoneyController;
        var menu = Assert.IsType<InvestigationsMenuController>(ui.Controllers.investigationsMenuController);

        ui.Footer!.Buttons.First(b => b.Context == FooterContexts.INVESTIGATIONS)._button!.onClick.Invoke();
        Game.RunUntil("research menu shown", () => menu.View.IsVisible && !menu.View.IsTransitioning, 5);

        // A card the player cannot yet afford will do as well, because the money is set from its
        // cost just below.
        var card = menu.View.ShownCards.First(c => c.ShownState is eInvestigationCardState.UNLOCKED_UPGRADEABLE or eInvestigationCardState.UNLOCKED_UNLOCKEABLE
            or eInvestigationCardState.UNLOCKED_NO_MONEY);
        var recipeCard = Assert.IsType<RecipeInvestigationCardUIModel>(card.Model);
        var next = recipeCard.Next!;
        // Leaves exactly 1000 after the purchase: a cost of 250 sets 1250, and the check after the
        // click expects 1000.
        money.SetAmount(next.Cost + 1000);
        card.Button.onClick.Invoke();
        var detail = Assert.IsType<InvestigationDetailMenuController>(ui.Controllers.investigationDetailMenuController);
        Game.RunUntil("detail shown", () => detail.View.IsVisible && !detail.View.IsTransitioning, 5);

        detail.View.InvestigateButton!.onClick.Invoke();

        Assert.Equal(1000d, money.GetAmount(), 3);
        Assert.True(next.IsInProgress);
        Assert.Contains(menu.View.ShownCards, c => c.ShownState == eInvestigationCardState.UNLOCKED_RESEARCHING);

        // The limit follows the research's own duration, with 30 seconds to spare.
        Game.RunUntil("research finished", () => next.IsUnlocked, next.StaticModel.Duration + 30);

        Assert.True(investigations.IsUnlocked(next.Id));
        Assert.DoesNotContain(menu.View.ShownCards, c => c.ShownState == eInvestigationCardState.UNLOCKED_RESEARCHING);
    }

    [Fact]
    public void Asking_for_a_second_research_opens_the_popup_whose_gems_finish_the_first()
    {
        var ui = Game.Resolve<CafeUISystem>();
        var investigations = Game.Resolve<IInvestigationsSystem>();
        var money = Game.Resolve<ICurrencyService>().MoneyController;
        var open = investigations.AvailableInvestigations.Where(i => !i.IsUnlocked && !i.StaticModel.Initial).Take(2).ToList();
        Assert.Equal(2, open.Count);
        // Enough for both with 10 left over, so a refusal of the second cannot come from a lack of
        // money. Costs of 200 and 300 would set 510.
        money.SetAmount(open[0].Cost + open[1].Cost + 10);
        var commands = Game.Resolve<IUIInvestigationsService>();
        commands.StartInvestigation(open[0].Id);
        // Read after the first start and before the second, so an equal amount later shows that
        // the refused request cost nothing.
        var before = money.GetAmount();

        commands.StartInvestigation(open[1].Id);

        var popup = Assert.IsType<NotEnoughInvestigatorsPopupController>(ui.Controllers.notEnoughInvestigatorsPopup);
        Game.RunUntil("popup shown", () => popup.View.IsVisible && !popup.View.IsTransitioning, 5);
        Assert.Equal(before, money.GetAmount());
        Assert.False(open[1].IsInProgress);
        // The popup presents the research already running, not the one just asked for, because its
        // gems finish the first.
        Assert.Equal(open[0].Id, popup.View.Model!.Id);
        Assert.True(popup.View.Model.GemsToFinish > 0);

        popup.View._gemsButton!.onClick.Invoke();
        Game.RunUntil("first research finished with gems", () => open[0].IsUnlocked, 10);

        // The popup's model has to follow the research to its end: nothing left to pay and full
        // progress.
        Assert.Equal(0, popup.View.Model.GemsToFinish);
        Assert.Equal(1f, popup.View.Model.Progress);
    }
}
