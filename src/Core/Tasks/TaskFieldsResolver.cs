using Cafe.Engine.Scene;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Core.Tasks;

/// <summary>
/// Lets a task-set file fill a task type's own fields only. The engine's members and the base task's wiring
/// are left out of the contract altogether, so that a file naming one is refused rather than ignored.
/// </summary>
internal sealed class TaskFieldsResolver : DefaultContractResolver
{
    private static readonly HashSet<string> _wiring = new(StringComparer.Ordinal)
    {
        nameof(Task.dependencies),
        nameof(Task.TaskManager),
        nameof(Task.settings),
        nameof(Task.Log),
        nameof(Task.Clock),
        nameof(Task.isBoot),
        nameof(Task.MaxProgress),
    };

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
    {
        var properties = base.CreateProperties(type, memberSerialization);
        return properties
            .Where(p => p.DeclaringType != typeof(Component) && !(p.DeclaringType == typeof(Task) && _wiring.Contains(p.UnderlyingName ?? string.Empty)))
            .ToList();
    }
}
