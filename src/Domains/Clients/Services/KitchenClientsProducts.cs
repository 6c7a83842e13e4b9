using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Production.Kitchen;

namespace Cafe.Domains.Clients.Services;

/// <summary>The drinks clients order: the categories of the built kitchen converters and the item each makes now.</summary>
public sealed class KitchenClientsProducts(KitchenConvertersSystem kitchen) : IClientsKitchenProducts
{
    public IReadOnlyList<(string CategoryId, int Weight)> GetAvailableCategories()
    {
        var categories = kitchen.GetAvailableCategories();
        var result = new List<(string CategoryId, int Weight)>(categories.Count);
        foreach (var category in categories)
        {
            result.Add((category.Id, category.Weight));
        }

        return result;
    }

    public string? GetCurrentItemForCategory(string categoryId) => kitchen.GetCurrentItemForCategory(categoryId)?.Id;
}
