using Newtonsoft.Json.Linq;

namespace Cafe.Engine.Templates;

/// <summary>A component of a template: its registered type name and the fields to fill in.</summary>
public sealed class ComponentTemplate
{
    public string Type { get; init; } = string.Empty;

    public JObject? Fields { get; init; }
}
