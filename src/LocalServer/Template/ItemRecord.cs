namespace Cafe.LocalServer.Template;

/// <summary>An item a player holds; <see cref="Inventory"/> is empty for an item in no inventory.</summary>
internal sealed record ItemRecord(string Id, string TemplateId, int Level, int Quantity, IReadOnlyList<string> Stats, IReadOnlyList<string> StatValues, string Inventory, int Slot);
