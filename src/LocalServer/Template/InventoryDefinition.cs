namespace Cafe.LocalServer.Template;

/// <summary>An inventory of the game data: its slots by level and the category each slot takes.</summary>
internal sealed record InventoryDefinition(string Id, IReadOnlyList<int> Size, IReadOnlyList<string> SlotGroups)
{
    public int SizeAt(int level) => Size[Math.Clamp(level, 0, Size.Count - 1)];

    public string GroupOf(int slot) => SlotGroups[Math.Min(slot, SlotGroups.Count - 1)];
}
