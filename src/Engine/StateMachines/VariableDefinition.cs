using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Engine.StateMachines;

/// <summary>A named, typed variable of a graph with its starting value (the type's default when absent).</summary>
public sealed class VariableDefinition
{
    [JsonProperty("name", Required = Required.Always)]
    public string Name { get; set; } = string.Empty;

    /// <summary>"bool", "int", "float", "string", "vector3", "quaternion" or "object".</summary>
    [JsonProperty("type", Required = Required.Always)]
    public string Type { get; set; } = string.Empty;

    [JsonProperty("value")]
    public JToken? Value { get; set; }
}
