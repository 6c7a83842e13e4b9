using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A server offer whose price grows with each purchase. Members this system does not name are kept as they came.</summary>
public class IncrementalSaleDynamicModel
{
    public string id = string.Empty;
    public string prize = string.Empty;
    public string type = string.Empty;
    public int amount;
    public int limit;
    public string resource = string.Empty;
    public int base_price;
    public int by_purchase_multiplier;
    public int times_purchased;
    public long end_time;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
