namespace Cafe.Domains.Clients.Secondary;

/// <summary>
/// What the clients need of the kitchen: the categories it makes, with their order weights, and the item each
/// category produces now. The kitchen converters answer it once they exist.
/// </summary>
public interface IClientsKitchenProducts
{
    IReadOnlyList<(string CategoryId, int Weight)> GetAvailableCategories();

    string? GetCurrentItemForCategory(string categoryId);
}
