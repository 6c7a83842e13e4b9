using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>An item definition of the template, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class ItemStaticModel
{
    public string id = string.Empty;
    public string type = string.Empty;
    public bool is_stackable;
    public int stack_size;
    public string[]? categories;
    public string definition_key = string.Empty;
    public string[]? stats_modified;
    public string[]? stats_modified_values;
    public string[]? crafting_materials;
    public int[]? crafting_amount;
    public string[]? crafting_stats;
    public int[]? crafting_stats_amount;
    public string crafting_currency = string.Empty;
    public int crafting_cost;
    public string[]? find_in_levels;
    public int[]? sell_price;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
