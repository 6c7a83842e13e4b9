using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>The player's inbox, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class InBoxModel
{
    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
