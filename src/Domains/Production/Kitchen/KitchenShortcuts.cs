using Cafe.Engine.Composition;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>A developer panel: picks the product the kitchen makes and fills a converter with what its recipe needs.</summary>
internal sealed class KitchenShortcuts : Component
{
    public string itemId { get; set; } = string.Empty;

    public string converterId { get; set; } = string.Empty;

    /// <summary>Injected.</summary>
    [Inject]
    public IKitchenConvertersSystem? Converters { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IProductsService? Products { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IRecipesAvailabilityService? Availability { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IZonesSystem? Zones { get; set; }

    public void SetProductToProduce() => Converters?.SetItemToProduce(itemId);

    /// <summary>Each ingredient of the converter's current recipe, up to the room its input still has for it.</summary>
    public void AddRequiredIngredients()
    {
        if (Zones?.Find(converterId) is not KitchenConverterZoneController converter
            || converter.InputStorage is not { } input
            || converter.ConverterZoneModel.ItemId is not { Length: > 0 } item
            || Products?.GetRecipeForItem(item) is not { } recipe)
        {
            return;
        }

        foreach (var ingredient in recipe.Ingredients)
        {
            if (ingredient.Category?.Id is { } category && input.TransferOps.GetAvailableEmptySpace(category) is var room and > 0)
            {
                input.RawData.AddAmount(category, room);
            }
        }
    }

    /// <summary>The products of every visible recipe, for the item picker.</summary>
    public IReadOnlyList<string> GetAvailableItems()
    {
        var items = new List<string>();
        if (Products is null)
        {
            return items;
        }

        foreach (var recipe in Products.Recipes)
        {
            if (Availability?.IsRecipeVisible(recipe.Id) != false)
            {
                items.Add(recipe.OutputItem.Id);
            }
        }

        return items;
    }

    /// <summary>The built converters, for the converter picker.</summary>
    public IReadOnlyList<string> GetAvailableConverters()
    {
        var ids = new List<string>();
        if (Zones is null)
        {
            return ids;
        }

        foreach (var converter in Zones.Find<KitchenConverterZoneController>(static zone => zone.IsBuilt))
        {
            ids.Add(converter.Model.id);
        }

        return ids;
    }
}
