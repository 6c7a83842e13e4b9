using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A gacha spin of the template, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class GachaSpinStaticModel
{
    public string id = string.Empty;
    public bool active;
    public bool show_timer;
    public string store_location = string.Empty;
    public bool store_highlighted;
    public DateTime start_date;
    public DateTime end_date;
    public int free_every_minutes;
    public string gacha = string.Empty;
    public string resource = string.Empty;
    public int amount;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
