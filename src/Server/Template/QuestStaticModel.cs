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
    public string description = string.Empty;
    public string[]? reward_resource;
    public int[]? reward_amount;
    public string reward_gacha = string.Empty;
    public string reward_chest = string.Empty;
    public int xp;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
