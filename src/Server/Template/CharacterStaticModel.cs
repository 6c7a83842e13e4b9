using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A character definition of the template, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class CharacterStaticModel
{
    public string id = string.Empty;
    public string name = string.Empty;
    public string view = string.Empty;
    public int rarity;
    public int max_level;
    public string[]? evolution_items;
    public int[]? evolution_quantity;
    public string[]? evolution_resources;
    public int[]? evolution_amounts;
    public string evolution_target = string.Empty;
    public int[]? experience_required;
    public string exp_curve = string.Empty;
    public int[]? hp;
    public string hp_curve = string.Empty;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
