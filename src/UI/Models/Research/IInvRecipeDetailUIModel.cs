namespace Cafe.UI.Models.Research;

/// <summary>A whole recipe: the level reached, its product's price and ingredients, and the next level.</summary>
public interface IInvRecipeDetailUIModel
{
    IInvestigationInfoUIModel BasicInfo { get; }

    double BuyCost { get; }

    double NextLevelBuyCost { get; }

    IEnumerable<IIngredientCostUIModel> IngredientsCost { get; }

    IUpgradedRecipeUIModel? UpgradeRecipeModel { get; }

    eRecipeDetailState State { get; }

    IInvestigationDetailMenuEventsListener? Listener { get; }
}
