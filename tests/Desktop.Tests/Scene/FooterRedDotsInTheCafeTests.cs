/*
 * Looks up a footer button's indicator by its context and checks which of its areas is active,
 * once for a drafted candidate and once for a started research.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;
using Cafe.UI.Indicators;

namespace Cafe.Desktop.Tests.Scene;

/// <summary>The footer's red dots in the playing cafe, fed by the staff, the research and the quests of the first city.</summary>
public sealed class FooterRedDotsInTheCafeTests : NewGameTests
{
    private Indicator Dot(string context)
    {
        var footer = Game.Resolve<CafeUISystem>().Footer!;
        // Refreshed before each lookup, so a wait that polls this method sees the current state
        // and not the last one drawn.
        footer.RefreshIndicators();
        return footer.Buttons.First(b => b.Context == context).SceneObject.GetComponentInChildren<Indicator>()!;
    }

    [Fact]
    public void The_first_hiring_candidates_are_new_to_the_player()
    {
        Game.RunUntil("a candidate is drafted", () => Dot(FooterContexts.EMPLOYEES).HasNewActions, 30);

        Assert.True(Dot(FooterContexts.EMPLOYEES)._newActionsArea!.ActiveSelf);
    }

    [Fact]
    public void A_research_started_shows_the_running_look()
    {
        var investigations = Game.Resolve<IInvestigationsSystem>();
        // Takes one that is still locked and not of type "Material", so that the start below is
        // expected to succeed.
        var first = investigations.AvailableInvestigations.First(i => !i.IsUnlocked && i.StaticModel.Type != "Material");

        Assert.True(investigations.TryStartInvestigation(first.Id));

        Assert.True(Dot(FooterContexts.INVESTIGATIONS)._performingActionArea!.ActiveSelf);
    }
}
