using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>An inventory definition of the template, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class InventoryStaticModel
{
    public string id = string.Empty;
    public bool affect_owner;
    public int[]? size;
    public string upgrade_resource = string.Empty;
    public int[]? upgrade_cost;
    public string[]? slot_groups;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
