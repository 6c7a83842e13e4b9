using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A quest group definition. Members this system does not name are kept as they came.</summary>
public class QuestGroupStaticModel
{
    public string id = string.Empty;
    public long start_date;
    public long end_date;
    public bool active_on_register;
    public int active_quests;
    public string manager = string.Empty;
    public string[]? quests;
    public string manager_parameter = string.Empty;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
