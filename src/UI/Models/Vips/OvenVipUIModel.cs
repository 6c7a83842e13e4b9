/*
 * Looks up the oven's active recipe on each read, so name and picture follow the bake and turn
 * empty and null once there is no recipe or it has no item.
 */
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Common;

namespace Cafe.UI.Models.Vips;

/// <summary>The oven's active bake, by its product's name and picture.</summary>
public sealed class OvenVipUIModel(IOvenSystem oven, UIServices services, Func<string, Sprite?> icons) : IOvenVipUIModel
{
    public const string Sheet = "PRODUCTS";

    public string RecipeNameLocalized => oven.ActiveRecipe?.Item is { } item ? services.Text(item.LocalizationKey + "_NAME", Sheet) : string.Empty;

    public Sprite? RecipeIcon => oven.ActiveRecipe?.Item is { } item ? icons(item.Id) : null;
}
