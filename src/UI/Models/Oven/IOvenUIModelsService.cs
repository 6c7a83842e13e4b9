/*
 * Supplies the oven screens with models; for a recipe that is not found, the detail model is null
 * and the ingredient sequence is empty.
 */
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Oven;

/// <summary>Builds the oven screens' models, fresh on every call.</summary>
public interface IOvenUIModelsService
{
    IOvenActiveRecipeUIModel GetActiveRecipeModel();

    IOvenRecipeUIModel? GetOvenRecipeModel(string recipeId);

    IEnumerable<IOvenIngredientUIModel> GetRecipeIngredientModels(string recipeId);

    IEnumerable<IOvenIngredientUIModel> GetActiveRecipeIngredientModels();

    IReadOnlyList<IKitchenRecipeUIModel> GetRecipes();
}
