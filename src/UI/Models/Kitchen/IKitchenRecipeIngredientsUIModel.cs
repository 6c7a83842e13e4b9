namespace Cafe.UI.Models.Kitchen;

/// <summary>The selected recipe's panel: its product's name, sale price and what one batch takes.</summary>
public interface IKitchenRecipeIngredientsUIModel
{
    string Id { get; }

    string NameLocalized { get; }

    double Price { get; }

    IEnumerable<IKitchenIngredientUIModel> Ingredients { get; }
}
