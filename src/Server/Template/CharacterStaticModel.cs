using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A character definition of the template, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class CharacterStaticModel
{
    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
