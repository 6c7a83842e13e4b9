using Cafe.Domains.Clients.Secondary;

namespace Cafe.Domains.Clients.Services;

/// <summary>A kitchen that makes nothing: orders hold desserts from the counter only.</summary>
internal sealed class NullClientsKitchenProducts : IClientsKitchenProducts
{
    public IReadOnlyList<(string CategoryId, int Weight)> GetAvailableCategories() => [];

    public string? GetCurrentItemForCategory(string categoryId) => null;

    public float GetPriceBonusForCategory(string categoryId) => 0f;
}
