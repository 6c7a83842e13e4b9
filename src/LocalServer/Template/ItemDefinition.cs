namespace Cafe.LocalServer.Template;

/// <summary>An item of the game data as the server acts on it: what it is and what crafting and improving take.</summary>
internal sealed record ItemDefinition(string Id, IReadOnlyList<string> Categories, IReadOnlyList<string> Materials, IReadOnlyList<int> Amounts, string Currency, int Cost)
{
    /// <summary>A first material naming "none" marks an item that is neither crafted nor improved.</summary>
    public bool IsCraftable => Materials.Count > 0 && !Materials[0].Contains("none", StringComparison.OrdinalIgnoreCase);
}
