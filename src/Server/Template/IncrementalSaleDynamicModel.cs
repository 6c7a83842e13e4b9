using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>An incremental sale on offer, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class IncrementalSaleDynamicModel
{
    public string id = string.Empty;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
