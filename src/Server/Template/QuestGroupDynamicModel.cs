using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>The player's state of a quest group. Members this system does not name are kept as they came.</summary>
public class QuestGroupDynamicModel
{
    public string id = string.Empty;
    public string template_id = string.Empty;
    public long start_date;
    public long end_date;
    public string[]? quests;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
