using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Kitchen;

/// <summary>An ingredient as the converter will consume it: the recipe's units less the converter's bonus, at least one.</summary>
public sealed class KitchenIngredientWithBonusesUIModel : IKitchenIngredientUIModel
{
    private readonly IKitchenConverterZone? _converter;
    private readonly RecipeIngredientStaticModel _ingredient;
    private readonly IUIIconService _icons;

    public KitchenIngredientWithBonusesUIModel(IKitchenConverterZone? converter, RecipeIngredientStaticModel ingredient, IUIIconService icons)
    {
        _converter = converter;
        _ingredient = ingredient ?? throw new ArgumentNullException(nameof(ingredient));
        _icons = icons ?? throw new ArgumentNullException(nameof(icons));
    }

    public string Id => _ingredient.Category?.Id ?? string.Empty;

    public Sprite? Icon => _icons.GetItemIcon(Id);

    // Without a converter of the recipe's category there is no bonus to take off.
    public int Amount => IngredientAmounts.WithBonus(_ingredient.Amount, _converter?.GetLessIngredientsBonus() ?? 0);
}
