/*
 * Holds one quest's state for JSON: completion and claiming are observables that start false, so
 * listeners can follow them, while JSON members matching no field gather in extra and are written
 * back from it.
 */
using Cafe.Server.Reactive;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>The player's state of one quest.</summary>
public class QuestDynamicModel
{
    public string id = string.Empty;
    public string template_id = string.Empty;
    public long start_time;
    public float[]? progress;
    public string[]? visual_progress;
    public List<int> GoalStartAmount = [0];
    public bool[]? goal_completed;
    public BoolReactiveProperty is_completed = new(false);
    public BoolReactiveProperty is_claimed = new(false);

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
