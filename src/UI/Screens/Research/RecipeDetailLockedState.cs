/*
 * Extends the shared recipe panel with a requirements list and another price. Refresh lets the
 * base fill the info, price and ingredients, then gives the list the recipe's id.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.UI.Models.Research;
using Cafe.UI.Screens.Zones;

namespace Cafe.UI.Screens.Research;

/// <summary>A recipe not researched yet whose first level waits for its requirements: what that level would sell for and needs.</summary>
public sealed class RecipeDetailLockedState : RecipeDetailState
{
    public RecipeDetailLockedState(IPrettifierService prettifierService)
        : base(prettifierService)
    {
    }

    public override string StateID => nameof(eRecipeDetailState.LOCKED);

    public RequirementsListWidget? _requirementsWidget { get; set; }

    public override void Refresh()
    {
        base.Refresh();
        if (Model is { } model)
        {
            _requirementsWidget?.SetData(model.BasicInfo.Id, 0, InvestigationDetailUnlocksWidget.Context);
        }
    }

    /// <summary>
    /// Called from the base Refresh, so the price label shows the next level's cost here while the
    /// other states keep BuyCost.
    /// </summary>
    protected override double Price(IInvRecipeDetailUIModel model) => model.NextLevelBuyCost;

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _requirementsWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _requirementsWidget?.Dispose();
    }
}
