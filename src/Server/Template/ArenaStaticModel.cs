using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>An arena of the template, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class ArenaStaticModel
{
    public string id = string.Empty;
    public int min_elo;
    public int max_elo;
    public string gacha_on_win = string.Empty;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
