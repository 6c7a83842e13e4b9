using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Template.Clans;

/// <summary>
/// The clans part of the clan calls' "dynamicData", one shared instance that every clan reply fills. Each clan the
/// server sends replaces the stored one, so a registered clan picks up the server's latest data.
/// </summary>
public sealed class ClansDynamicData : IClansContainer
{
    [JsonProperty("clans", ObjectCreationHandling = ObjectCreationHandling.Reuse)]
    public Dictionary<string, ClanDynamicModel> clans { get; } = new(StringComparer.Ordinal);

    [JsonIgnore]
    public IReadOnlyCollection<string> Clans => clans.Keys;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra { get; set; }

    public ClanDynamicModel? GetClan(string id) => clans.GetValueOrDefault(id);
}
