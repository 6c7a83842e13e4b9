/*
 * Answers the skins menu's questions by asking the context's skins source on every call and
 * wrapping the replies in new UI models. The models get the same context, so they work over the
 * same source as this service. Lookups by skin id may find nothing: the inventory and rarity
 * models are then built from that missing result, while the category of a skin becomes null.
 */
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Skins;

/// <summary>Builds the skins menu's models over the skins' source; nothing is cached here.</summary>
public sealed class SkinsUIModelsService(SkinsUIContext context) : ISkinsUIModelsService
{
    private ISkinsUISource Source => context.Source;

    public IReadOnlyList<string> CategoryIds
    {
        get
        {
            var categories = Source.Categories;
            var ids = new List<string>(categories.Count);
            foreach (var category in categories)
            {
                ids.Add(category.Id);
            }

            return ids;
        }
    }

    public string? GetCurrentSkinForEmployee(int employeeId) => Source.GetCurrentSkinForEmployee(employeeId);

    public ISkinCategoryUIModel GetCategoryUIModel(string categoryId) => new SkinCategoryUIModel(categoryId, Source.GetCategory(categoryId), context);

    /// <summary>The employee does not change what a skin says: its texts are the skin's.</summary>
    public IEmployeeSkinInfoUIModel GetEmployeeSkinInfoUIModel(int employeeId, string? skinId) => new EmployeeSkinInfoUIModel(skinId, context);

    /// <summary>
    /// The pattern needs both a skin and a category id that is not null, so an unknown skin or one
    /// without a category gives null.
    /// </summary>
    public ISkinCategoryUIModel? GetCategoryForSkinUIModel(string skinId) =>
        Source.GetSkin(skinId) is { CategoryId: { } categoryId } ? GetCategoryUIModel(categoryId) : null;

    /// <summary>
    /// The theme is compared with category ids by exact case; one that no skin carries gives an
    /// empty list.
    /// </summary>
    public IReadOnlyList<string> GetSkinIdsForTheme(string theme)
    {
        var ids = new List<string>();
        foreach (var skin in Source.Skins)
        {
            if (string.Equals(skin.CategoryId, theme, StringComparison.Ordinal))
            {
                ids.Add(skin.Id);
            }
        }

        return ids;
    }

    public IInventorySkinWidgetUIModel GetInventorySkinUIModel(string skinId) => new InventorySkinWidgetUIModel(skinId, Source.GetSkin(skinId), context);

    /// <summary>
    /// Only a null or empty id gives null; an id the source does not find still gets a model, from
    /// parsing a null rarity.
    /// </summary>
    public ISkinRarityUIModel? GetSkinRarityModel(string? skinId) =>
        string.IsNullOrEmpty(skinId) ? null : new SkinRarityUIModel(SkinRarityUIModel.Parse(Source.GetSkin(skinId)?.Rarity), context.Rarity);

    public bool IsSkinAvailable(string skinId) => Source.GetSkinAvailableAmount(skinId) > 0;
}
