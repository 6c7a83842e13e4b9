namespace Cafe.Domains.Clients.Secondary;

/// <summary>
/// What the clients need of the kitchen: the categories it makes, with their order weights, and the item each
/// category produces now. The kitchen converters answer it once they exist.
/// </summary>
public interface IClientsKitchenProducts
{
    IReadOnlyList<(string CategoryId, int Weight)> GetAvailableCategories();

    string? GetCurrentItemForCategory(string categoryId);

    /// <summary>The share that the machine making the category raises its drinks' price by (its price improvement).</summary>
    float GetPriceBonusForCategory(string categoryId);
}
