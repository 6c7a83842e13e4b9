using Newtonsoft.Json;

namespace Cafe.Engine.StateMachines;

/// <summary>A state of a graph: its actions in order, its own transitions and, optionally, the sub-machine it runs.</summary>
public sealed class StateDefinition
{
    [JsonProperty("name", Required = Required.Always)]
    public string Name { get; set; } = string.Empty;

    [JsonProperty("actions")]
    public List<ActionDefinition> Actions { get; set; } = [];

    [JsonProperty("transitions")]
    public List<TransitionDefinition> Transitions { get; set; } = [];

    /// <summary>The name of a graph beside this one (its file name without ".json") run while the state is current.</summary>
    [JsonProperty("subMachine")]
    public string? SubMachine { get; set; }
}
