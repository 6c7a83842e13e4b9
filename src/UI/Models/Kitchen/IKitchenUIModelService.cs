namespace Cafe.UI.Models.Kitchen;

/// <summary>Builds the kitchen converter screens' models, fresh on every call.</summary>
public interface IKitchenUIModelService
{
    IConverterRecipesUIModel GetRecipesUIModel(string zoneId);

    IActiveRecipeUIModel GetZoneActiveRecipeUIModel(string zoneId);

    IKitchenRecipeIngredientsUIModel? GetRecipeIngredientsUIModel(string recipeId);

    IEnumerable<IKitchenIngredientUIModel> GetIngredientsWithBonusesUIModel(string zoneId);
}
