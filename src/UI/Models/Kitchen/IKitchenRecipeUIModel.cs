using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Kitchen;

/// <summary>One recipe button: the recipe, the item it makes, its icon and name.</summary>
public interface IKitchenRecipeUIModel
{
    string Id { get; }

    string ItemId { get; }

    IEnumerable<IKitchenIngredientUIModel> Ingredients { get; }

    Sprite? Icon { get; }

    string ItemNameLocalized { get; }
}
