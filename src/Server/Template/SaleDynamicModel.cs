using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A timed sale of an in-app product. Members this system does not name are kept as they came.</summary>
public class SaleDynamicModel
{
    public string id = string.Empty;
    public string in_app = string.Empty;
    public long start_time;
    public long end_time;
    public string sale_description = string.Empty;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
