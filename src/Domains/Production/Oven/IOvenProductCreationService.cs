namespace Cafe.Domains.Production.Oven;

public interface IOvenProductCreationService
{
    /// <summary>None only when the game data lacks even the fallback recipe.</summary>
    OvenRecipeModel? CreateProduct();

    string CreateRandomId(string prefix);

    /// <summary>A recipe of a saved item, or none when the item is not an oven product of the game data.</summary>
    OvenRecipeModel? CreateSavedProduct(string itemId, IReadOnlyList<string>? traitIds);
}
