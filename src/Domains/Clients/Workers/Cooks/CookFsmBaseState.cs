using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Kitchen;

using Cafe.Domains.Production.Kitchen.Primary;
namespace Cafe.Domains.Clients.Workers.Cooks;

/// <summary>The base of the cook's state actions: the kitchen worker's, with the converter the cook is assigned to.</summary>
internal abstract class CookFsmBaseState : KitchenWorkerState
{
    public IKitchenConverterZone? ZoneConverter =>
        Cook?.AssociatedZoneId is { Length: > 0 } zoneId ? Need(zones, nameof(zones)).Find(zoneId) as IKitchenConverterZone : null;

    public RecipeStaticModel? Recipe =>
        ZoneConverter?.ConverterZoneModel.ItemId is { Length: > 0 } itemId ? Need(products, nameof(products)).GetRecipeForItem(itemId) : null;
}
