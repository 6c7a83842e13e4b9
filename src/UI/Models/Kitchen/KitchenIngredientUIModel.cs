/*
 * Shows an ingredient with the recipe's own amount, which is how the oven's recipe details list
 * it. The icon is looked up by the category's id, and that id is empty when the ingredient has no
 * category.
 */
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Kitchen;

/// <summary>An ingredient as the recipe states it, before any bonus.</summary>
public sealed class KitchenIngredientUIModel : IKitchenIngredientUIModel
{
    private readonly RecipeIngredientStaticModel _ingredient;
    private readonly IUIIconService _icons;

    public KitchenIngredientUIModel(RecipeIngredientStaticModel ingredient, IUIIconService icons)
    {
        _ingredient = ingredient ?? throw new ArgumentNullException(nameof(ingredient));
        _icons = icons ?? throw new ArgumentNullException(nameof(icons));
    }

    public string Id => _ingredient.Category?.Id ?? string.Empty;

    public Sprite? Icon => _icons.GetItemIcon(Id);

    public int Amount => _ingredient.Amount;
}
