using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>An inventory the player holds; its template id is what lookups by template read.</summary>
public class InventoryDynamicModel
{
    public string id = string.Empty;
    public string templateId = string.Empty;
    public int level;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
