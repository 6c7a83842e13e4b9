/*
 * Flattens recipe and single-level panel models into one record, so the detail menu can draw both
 * in the same way.
 */
using Cafe.UI.Models.Research;

namespace Cafe.UI.Screens.Research;

/// <summary>What the detail menu draws of one investigation, whatever its panel: taken from the panel's model.</summary>
public sealed record DetailPanelState(
    IInvestigationInfoUIModel Info,
    string StateName,
    IInvestigateUIModel? Investigate,
    bool RequirementsMet,
    double ProductPrice,
    IReadOnlyList<IIngredientCostUIModel> Ingredients)
{
    /// <summary>
    /// Prefers the next upgrade's data and falls back to the recipe's own. Without an upgrade there
    /// is nothing to investigate and the requirements count as unmet. A locked recipe takes its
    /// price from NextLevelBuyCost instead.
    /// </summary>
    public static DetailPanelState Of(IInvRecipeDetailUIModel recipe)
    {
        var next = recipe.UpgradeRecipeModel;
        return new DetailPanelState(
            next?.BasicInfo ?? recipe.BasicInfo,
            recipe.State.ToString(),
            next?.InvestigateModel,
            next?.RequirementsMet ?? false,
            recipe.State == eRecipeDetailState.LOCKED ? recipe.NextLevelBuyCost : next?.BuyCost ?? recipe.BuyCost,
            (next?.IngredientsCost ?? recipe.IngredientsCost).ToList());
    }

    /// <summary>
    /// StateValue 0 means unmet requirements, 1 adds the investigate model, and other values give
    /// met requirements without one.
    /// </summary>
    public static DetailPanelState Of(ISingleLevelDetailUIModel single, string stateName) =>
        new(single.BasicInfo, stateName, single.StateValue == 1 ? single.InvestigateModel : null, single.StateValue != 0, 0d, []);
}
