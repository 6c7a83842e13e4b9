namespace Cafe.Server.GameData;

/// <summary>A store pack of the game data: its store product ("sku") and up to three rewards ("-" marks an unused slot).</summary>
public class InAppStaticModel
{
    public string id = string.Empty;
    public int pseudoprice;
    public string code = string.Empty;
    public string sku = string.Empty;
    public string resource1 = "-";
    public string resource2 = "-";
    public string resource3 = "-";
    public int amount1;
    public int amount2;
    public int amount3;
    public string gacha = string.Empty;
    public string event_name = string.Empty;
    public bool show_in_shop;
    public List<string>? fill_warehouses;

    /// <summary>The highest used slot decides: resource3 set with resource2 "-" still counts 3.</summary>
    public int GetResourcesCount() => resource3 != "-" ? 3 : resource2 != "-" ? 2 : resource1 != "-" ? 1 : 0;

    public string? GetResourceType(int slot) => slot switch
    {
        0 => resource1,
        1 => resource2,
        2 => resource3,
        _ => null,
    };

    public int GetResourceAmount(int slot) => slot switch
    {
        0 => amount1,
        1 => amount2,
        2 => amount3,
        _ => 0,
    };

    public bool IsWarehouseFilled(string resourceId) => fill_warehouses?.Contains(resourceId) ?? false;
}
