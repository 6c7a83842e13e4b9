using Cafe.Server.Reactive;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A live character record of the template; the dynamic data's main player is one. Members this system does not name are kept as they came.</summary>
public class CharacterDynamicModel
{
    public string id = string.Empty;
    public string templateId = string.Empty;

    /// <summary>Observed by the screens; the plain fields below are what the server data reads and writes.</summary>
    [JsonIgnore]
    public IntReactiveProperty Level { get; } = new(0);

    [JsonIgnore]
    public IntReactiveProperty Xp { get; } = new(0);

    public int level
    {
        get => Level.Value;
        set => Level.Value = value;
    }

    public int xp
    {
        get => Xp.Value;
        set => Xp.Value = value;
    }

    public int fragments;
    public int current_health;
    public string[]? equipped_items;
    public string[]? inventories;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
