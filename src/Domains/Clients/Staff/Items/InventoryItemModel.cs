namespace Cafe.Domains.Clients.Staff.Items;

/// <summary>What an owned item is: its id (for a skin, the skin id) and its type.</summary>
public sealed class InventoryItemModel(string id, string type)
{
    public string Id { get; } = id ?? throw new ArgumentNullException(nameof(id));

    public string Type { get; } = type ?? throw new ArgumentNullException(nameof(type));
}
