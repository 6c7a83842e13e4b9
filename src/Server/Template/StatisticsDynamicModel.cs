using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A server-side statistic of the player, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class StatisticsDynamicModel
{
    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
