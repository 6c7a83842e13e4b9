using Newtonsoft.Json;

namespace Cafe.Engine.StateMachines;

/// <summary>
/// What a designer wrote: the states, the transitions that any state takes, the start state and the
/// variables. Read once and shared by every machine made from it; a machine never writes to it.
/// </summary>
public sealed class StateMachineGraph
{
    /// <summary>The content path the graph was read from; sub-machines are looked up beside it.</summary>
    [JsonIgnore]
    public string Path { get; set; } = string.Empty;

    [JsonProperty("start", Required = Required.Always)]
    public string Start { get; set; } = string.Empty;

    [JsonProperty("states", Required = Required.Always)]
    public List<StateDefinition> States { get; set; } = [];

    /// <summary>Transitions taken from whatever state is current, when that state has none for the event.</summary>
    [JsonProperty("globalTransitions")]
    public List<TransitionDefinition> GlobalTransitions { get; set; } = [];

    [JsonProperty("variables")]
    public List<VariableDefinition> Variables { get; set; } = [];
}
