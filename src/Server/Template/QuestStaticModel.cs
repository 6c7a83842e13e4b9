using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A quest definition, read by the quest framework.</summary>
public class QuestStaticModel
{
    public string id = string.Empty;
    public bool resolved_at_server;
    // The server names the checker, the scope ("QUEST" or "GLOBAL") and the parameter of each goal as text.
    public string[]? goal_check;
    public string[]? goal_context;
    public string[]? goal_parameter;
    public int[]? goal_value;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
