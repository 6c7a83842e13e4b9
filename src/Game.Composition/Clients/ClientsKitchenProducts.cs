using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Production.Kitchen.Primary;

namespace Cafe.Game.Composition.Clients;

/// <summary>The drinks clients order: the categories of the built kitchen converters, the item each makes now and its machine's price bonus.</summary>
/// <param name="bonuses">The machines' own bonuses; without them no machine raises its prices.</param>
public sealed class ClientsKitchenProducts(IKitchenConverters kitchen, IBonusesSystem? bonuses = null) : IClientsKitchenProducts
{
    public const string PRODUCE_MONEY = "PRODUCE_MONEY";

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

    /// <summary>The machine's own share only: the global one (a research) raises tips, not prices.</summary>
    public float GetPriceBonusForCategory(string categoryId) =>
        bonuses is not null && kitchen.GetConverterIdForCategory(categoryId) is { } converter
            ? bonuses.GetBonus(converter, PRODUCE_MONEY) - bonuses.GetGlobalBonus(PRODUCE_MONEY)
            : 0f;
}
