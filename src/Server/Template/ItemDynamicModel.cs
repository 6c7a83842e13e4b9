using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>An item the player holds, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class ItemDynamicModel
{
    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
