using Cafe.Domains.Economy.Products.Primary;

namespace Cafe.Domains.Production.Kitchen.Primary;

/// <summary>The kitchen's products by category, each category answered by its first converter.</summary>
public interface IKitchenConverters
{
    CafeItemStaticModel? GetCurrentItemForCategory(string categoryId);

    /// <summary>The categories of the built converters.</summary>
    List<CategoryStaticModel> GetAvailableCategories();

    string? GetConverterIdForCategory(string categoryId);
}
