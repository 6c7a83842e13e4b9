using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A quest group definition, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class QuestGroupStaticModel
{
    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
