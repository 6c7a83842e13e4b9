namespace Cafe.LocalServer.Template;

/// <summary>An item every new player holds, in a starter inventory's slot.</summary>
internal sealed record StarterItem(string Id, string TemplateId, int Quantity, string Inventory, int Slot, IReadOnlyList<string> Stats, IReadOnlyList<string> StatValues);
