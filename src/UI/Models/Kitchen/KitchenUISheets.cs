/*
 * Holds the sheet names and text keys that the kitchen and oven models share, so both build their
 * lookups alike; NameSuffix goes after an item's id or localization key.
 */
namespace Cafe.UI.Models.Kitchen;

/// <summary>The text sheets and keys the production screens read.</summary>
public static class KitchenUISheets
{
    public const string UI = "UI";
    public const string PRODUCTS = "PRODUCTS";
    public const string NameSuffix = "_NAME";
    public const string DescriptionSuffix = "_DESC";
    public const string STORAGE_FULL = "UI_CONVERTER_STOPPED_STORAGE_FULL";
    public const string COOK_AWAY = "UI_CONVERTER_STOPPED_COOK_AWAY";
    public const string NO_INGREDIENTS = "UI_CONVERTER_STOPPED_NO_INGREDIENTS";
    public const string COOKING_THREE_DOTS = "UI_COOKING_THREE_DOTS";
}
