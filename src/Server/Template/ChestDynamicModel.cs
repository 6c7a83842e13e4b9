using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A chest the player holds, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class ChestDynamicModel
{
    public string id = string.Empty;
    public string templateId = string.Empty;
    public string arena = string.Empty;
    public bool isOpening;
    public DateTime startOpenTime;
    public DateTime finishOpenTime;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
