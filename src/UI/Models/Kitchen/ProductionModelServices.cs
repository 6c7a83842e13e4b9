using Cafe.Core.Localization;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Formatting;

namespace Cafe.UI.Models.Kitchen;

/// <summary>
/// What every production model reads besides its zone: the catalogue, the icons and the texts.
/// </summary>
public sealed record ProductionModelServices(IProductsService Products, IUIIconService Icons, ILocalizationService Texts, SafeFormat Format)
{
    public string Text(string key, string sheet) => Texts.GetText(key, sheet);

    /// <summary>A product's name by its item's localization key, as the panels and the cooking texts show it.</summary>
    public string ProductName(string? itemId) =>
        Products.GetItem(itemId ?? string.Empty) is { } item ? Text(item.LocalizationKey + KitchenUISheets.NameSuffix, KitchenUISheets.PRODUCTS) : string.Empty;
}
