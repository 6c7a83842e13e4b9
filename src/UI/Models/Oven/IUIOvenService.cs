namespace Cafe.UI.Models.Oven;

/// <summary>The oven screens' commands.</summary>
public interface IUIOvenService
{
    /// <summary>Checks that the recipe is still offered and affordable, sets it, then spends its cost; a refusal spends nothing.</summary>
    bool TryStartRecipe(string recipeId);

    void SetRecipeToProduce(string recipeId);

    void AccelerateActiveRecipe();
}
