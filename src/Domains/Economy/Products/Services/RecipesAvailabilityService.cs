/*
 * Decides whether a recipe may be shown and whether it may be made, reading the gate from the
 * recipe's UnlockedBy id. Availability builds on visibility, so a recipe locked by city is
 * unavailable even if its investigation is done.
 */
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Economy.Requirements.Primary;

namespace Cafe.Domains.Economy.Products.Services;

/// <summary>A recipe's gates are its unlocking investigation's: the city lock of that investigation, then its research.</summary>
internal sealed class RecipesAvailabilityService(IProductsRepository repository, IRequirementsSystem requirements, IInvestigationsSystem investigations)
    : IRecipesAvailabilityService
{
    public bool IsRecipeVisible(string recipeId)
    {
        var recipe = repository.GetRecipe(recipeId);
        if (recipe is null)
        {
            return false;
        }

        // Without an unlocking investigation there is nothing to ask the requirements system, so
        // the recipe is visible.
        return recipe.UnlockedBy.Length == 0 || !requirements.IsLockedByCity(recipe.UnlockedBy, 1);
    }

    public bool IsRecipeAvailable(string recipeId)
    {
        if (!IsRecipeVisible(recipeId))
        {
            return false;
        }

        // The null-forgiving mark holds because IsRecipeVisible returns false for an unknown
        // recipe, so this lookup finds the same one.
        var unlockedBy = repository.GetRecipe(recipeId)!.UnlockedBy;
        return unlockedBy.Length == 0 || investigations.IsUnlocked(unlockedBy);
    }
}
