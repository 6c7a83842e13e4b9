using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>The player's progress in one chapter ("tutorial_" + id and the like).</summary>
public class ProgressDynamicModel
{
    public string id = string.Empty;
    public int currentLevel;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
