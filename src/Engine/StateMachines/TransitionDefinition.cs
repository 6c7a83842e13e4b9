using Newtonsoft.Json;

namespace Cafe.Engine.StateMachines;

/// <summary>"On this event, go to that state", as a graph file writes it.</summary>
public sealed class TransitionDefinition
{
    [JsonProperty("event", Required = Required.Always)]
    public string Event { get; set; } = string.Empty;

    [JsonProperty("to", Required = Required.Always)]
    public string To { get; set; } = string.Empty;
}
