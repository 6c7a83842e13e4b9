using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A quest definition, read by the quest framework.</summary>
public class QuestStaticModel
{
    public string id = string.Empty;
    public bool resolved_at_server;
    public int[]? goal_check;
    public int[]? goal_context;
    public int[]? goal_parameter;
    public int[]? goal_value;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
