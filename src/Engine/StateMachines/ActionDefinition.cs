using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Engine.StateMachines;

/// <summary>
/// One action of a state: its registered type name and, beside it in the same JSON object, the
/// values of its fields, which every machine instance reads into its own action object.
/// </summary>
[JsonObject(MissingMemberHandling = MissingMemberHandling.Ignore)]
public sealed class ActionDefinition
{
    [JsonProperty("type", Required = Required.Always)]
    public string Type { get; set; } = string.Empty;

    /// <summary>Every other member of the action's JSON object: the action's field values.</summary>
    [JsonExtensionData]
    public IDictionary<string, JToken> Fields { get; set; } = new Dictionary<string, JToken>(StringComparer.Ordinal);
}
