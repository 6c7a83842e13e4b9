using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>An item the player holds, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class ItemDynamicModel
{
    public string id = string.Empty;
    public string templateId = string.Empty;
    public int level;
    public int quantity;
    public string[]? stats_modified;
    public string[]? stats_modified_values;
    public string inventory = string.Empty;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
