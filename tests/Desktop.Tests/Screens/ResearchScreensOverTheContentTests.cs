/*
 * Walks all investigations in a running cafe and compares what the research screens show with what
 * the detail model service reports. For each one the menu focuses its card, the detail is opened,
 * the panel for its type is compared with its model, and the detail is hidden again. Menu calls go
 * through OnLoop and are followed by RunUntil, because the views reach their state over later
 * steps. The type and state pairs met on the way are gathered for a coverage check at the end.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Research;
using Cafe.UI.Screens.Research;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// Every investigation of the shipped city, in the running game: its tab's list shows a card for it (a recipe's
/// card stands for its whole recipe), the menu focuses that card, and its detail opens in the panel of its type,
/// in the state its model gives.
/// </summary>
public sealed class ResearchScreensOverTheContentTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;

    /// <summary>
    /// The tutorial is switched off and the cafe is run until it plays, so the test can call the
    /// menus straight away.
    /// </summary>
    public ResearchScreensOverTheContentTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"), tutorial: false);
        _cafe.RunUntilPlaying();
    }

    private CafeUISystem Ui => _cafe.Resolve<CafeUISystem>();

    private InvestigationsMenuController Menu => Assert.IsType<InvestigationsMenuController>(Ui.Controllers.investigationsMenuController);

    private InvestigationDetailMenuController Detail => Assert.IsType<InvestigationDetailMenuController>(Ui.Controllers.investigationDetailMenuController);

    /// <summary>
    /// The cafe goes first because its data lies in the temporary folder, which is removed after
    /// it.
    /// </summary>
    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void Every_investigation_has_its_card_and_its_detail_in_its_state()
    {
        var tree = _cafe.Resolve<IInvestigationsSystem>();
        var details = _cafe.Resolve<IInvestigationDetailUIModelService>();
        var states = new HashSet<string>();
        _cafe.OnLoop(() => Menu.ShowMenu());
        _cafe.RunUntil("research menu shown", () => Menu.View is { IsVisible: true, IsTransitioning: false }, 5);

        foreach (var investigation in tree.AllInvestigations)
        {
            var id = investigation.Id;
            var type = investigation.StaticModel.Type;
            // Declared inside the loop, so it starts as null for each investigation and the wait
            // below can't be satisfied by the card of the previous one.
            InvestigationCardWidget? focused = null;
            _cafe.OnLoop(() =>
            {
                Menu.FocusOnInvestigation(id, type, card => focused = card);
                return true;
            });
            _cafe.RunUntil(id + " focused", () => focused is not null, 5);
            Assert.Equal(type, Menu.View.SelectedGroup!.Type);
            Assert.True(focused!.Button.SceneObject.ActiveInHierarchy, id);

            _cafe.OnLoop(() =>
            {
                Detail.ShowMenu(id);
                return true;
            });
            _cafe.RunUntil(id + " detail shown", () => Detail.View is { IsVisible: true, IsTransitioning: false }, 5);
            // Recipe and material have their own arms, and any other type is read as an
            // innovation. The cast in the first arm gives the three different widgets one common
            // tuple type. A panel without a current state yields null, which then fails the
            // comparison with the model's state.
            var (panel, state, expected) = type switch
            {
                CafeUIConstants.INV_TYPE_RECIPE => ((Cafe.Engine.Scene.Component)Detail.View._recipeDetailWidget!, Detail.View._recipeDetailWidget!.CurrentState?.StateID, details.GetRecipeDetailModel(id).State.ToString()),
                CafeUIConstants.INV_TYPE_MATERIAL => (Detail.View._ingredientDetailWidget!, Detail.View._ingredientDetailWidget!.CurrentState?.StateID, details.GetIngredientsDetailModel(id)!.State.ToString()),
                _ => (Detail.View._innovationDetailWidget!, Detail.View._innovationDetailWidget!.CurrentState?.StateID, details.GetInnovationDetailModel(id)!.State.ToString()),
            };
            Assert.True(panel.SceneObject.ActiveInHierarchy, id);
            Assert.Equal(expected, state);
            // Recipe in state UPGRADE is stored as "Recipe UPGRADE". The final check needs five
            // such pairs to be present and accepts further ones.
            states.Add(type + " " + state);
            _cafe.OnLoop(() => Detail.HideMenu());
            // Waits until the detail is fully hidden and the menu is on top. Otherwise the next
            // round's wait for a visible detail could pass on the one still showing.
            _cafe.RunUntil(id + " detail hidden", () => Detail.View is { IsVisible: false, IsTransitioning: false } && ReferenceEquals(Ui.TopMostMenu, Menu.View), 5);
        }

        // The first city's content at its start has recipes to improve and locked, raw materials done and locked, and locked innovations.
        Assert.Superset(new HashSet<string> { "Recipe UPGRADE", "Recipe LOCKED", "Material INVESTIGATED", "Material LOCKED", "Innovation LOCKED" }, states);
        Assert.DoesNotContain(_cafe.Log.Errors, e => e.Contains("#INVESTIGATIONS#", StringComparison.Ordinal));
    }
}
