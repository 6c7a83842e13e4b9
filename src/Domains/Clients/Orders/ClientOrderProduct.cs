namespace Cafe.Domains.Clients.Orders;

/// <summary>One line of a client's order.</summary>
public sealed class ClientOrderProduct
{
    /// <summary>The line's key in its order: a drink's category id, or a counter batch's id for a dessert.</summary>
    public string id { get; init; } = string.Empty;

    /// <summary>What the order bubble shows: the drink's category id or the dessert's item id.</summary>
    public string visualId { get; init; } = string.Empty;

    public string categoryId { get; init; } = string.Empty;

    public int amount { get; init; } = 1;

    public double costPerItem { get; init; }

    public float satisfactionMultiplier { get; init; } = 1f;

    public int eventPoints { get; init; }

    public double Total => costPerItem * amount;
}
