using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A chest definition of the template, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class ChestStaticModel
{
    public string id = string.Empty;
    public string gacha = string.Empty;
    public int time_to_open;
    public string icon = string.Empty;
    public string name = string.Empty;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
