/*
 * Lets the skins menu obtain its models by category, skin or employee id, so views need not reach
 * the skin data themselves.
 */
namespace Cafe.UI.Models.Skins;

/// <summary>The skins menu's models, each built anew on every call.</summary>
public interface ISkinsUIModelsService
{
    IReadOnlyList<string> CategoryIds { get; }

    string? GetCurrentSkinForEmployee(int employeeId);

    ISkinCategoryUIModel GetCategoryUIModel(string categoryId);

    IEmployeeSkinInfoUIModel GetEmployeeSkinInfoUIModel(int employeeId, string? skinId);

    /// <summary>
    /// Can be null, so check before reading the category's name or icon.
    /// </summary>
    ISkinCategoryUIModel? GetCategoryForSkinUIModel(string skinId);

    IReadOnlyList<string> GetSkinIdsForTheme(string theme);

    IInventorySkinWidgetUIModel GetInventorySkinUIModel(string skinId);

    ISkinRarityUIModel? GetSkinRarityModel(string? skinId);

    bool IsSkinAvailable(string skinId);
}
