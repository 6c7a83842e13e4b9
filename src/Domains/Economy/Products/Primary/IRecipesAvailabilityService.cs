namespace Cafe.Domains.Economy.Products.Primary;

/// <summary>Visible: its investigation belongs to the loaded city. Available: besides, that investigation is done.</summary>
public interface IRecipesAvailabilityService
{
    bool IsRecipeVisible(string recipeId);

    bool IsRecipeAvailable(string recipeId);
}
