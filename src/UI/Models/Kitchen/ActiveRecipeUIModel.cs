/*
 * Tells the screen what one kitchen converter is making, how far the batch is and why it stands
 * still. Nothing is cached: the properties ask the converter again on each read, so a model that
 * is kept follows a change of product or job. The icon, the cooking text and the ingredients start
 * from ItemId, and the ingredients go back through the kitchen service that is passed in. The
 * converter may be null; the two services may not.
 */
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Kitchen;

/// <summary>A converter's product and batch, read from the live converter each time.</summary>
public sealed class ActiveRecipeUIModel : IActiveRecipeUIModel
{
    private readonly IKitchenConverterZone? _converter;
    private readonly ProductionModelServices _services;
    private readonly IKitchenUIModelService _kitchen;

    public ActiveRecipeUIModel(IKitchenConverterZone? converter, ProductionModelServices services, IKitchenUIModelService kitchen)
    {
        _converter = converter;
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _kitchen = kitchen ?? throw new ArgumentNullException(nameof(kitchen));
    }

    public string ZoneId => _converter?.Model.id ?? string.Empty;

    public Sprite? Icon => ItemId is { Length: > 0 } item ? _services.Icons.GetItemIcon(item) : null;

    public float Progress => _converter?.Job?.Progress ?? 0f;

    public float RemainingTime => _converter?.Job?.RemainingTime ?? 0f;

    public bool IsProducing => _converter?.IsProducing ?? false;

    /// <summary>
    /// The first matching reason wins: a full output hides missing ingredients, and a converter
    /// with room and ingredients gets the COOK_AWAY text. IsProducing is not consulted, so a
    /// running converter also gets a text.
    /// </summary>
    public string StoppedWorkingText
    {
        get
        {
            if (_converter == null)
            {
                return string.Empty;
            }

            // A full output stops the batch whatever else is missing.
            var key = _converter.IsFull ? KitchenUISheets.STORAGE_FULL
                : _converter.HasEnoughIngredients() ? KitchenUISheets.COOK_AWAY
                : KitchenUISheets.NO_INGREDIENTS;
            return _services.Text(key, KitchenUISheets.UI);
        }
    }

    public string PreparingText =>
        _services.Format.Format(_services.Text(KitchenUISheets.COOKING_THREE_DOTS, KitchenUISheets.UI), _services.ProductName(ItemId));

    /// <summary>
    /// Goes from item to recipe to that recipe's panel, and a miss at any step gives an empty
    /// sequence. The panel is found by recipe id alone, so its bonus comes from the first converter
    /// of the product's category.
    /// </summary>
    public IEnumerable<IKitchenIngredientUIModel> Ingredients =>
        ItemId is { Length: > 0 } item && _services.Products.GetRecipeForItem(item) is { } recipe
            && _kitchen.GetRecipeIngredientsUIModel(recipe.Id) is { } panel
            ? panel.Ingredients
            : [];

    private string? ItemId => _converter?.ConverterZoneModel.ItemId;
}
