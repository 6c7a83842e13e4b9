using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A live character record of the template; the dynamic data's main player is one. Members this system does not name are kept as they came.</summary>
public class CharacterDynamicModel
{
    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
