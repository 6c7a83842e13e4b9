namespace Cafe.UI.Models.Research;

/// <summary>The next level of a recipe: what it sells for, what it asks and how it is researched.</summary>
public interface IUpgradedRecipeUIModel
{
    IInvestigationInfoUIModel BasicInfo { get; }

    double BuyCost { get; }

    IEnumerable<IIngredientCostUIModel> IngredientsCost { get; }

    bool RequirementsMet { get; }

    IInvestigateUIModel InvestigateModel { get; }
}
