using System.Reflection;
using Cafe.Engine.Scene;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Core.Tasks;

/// <summary>Lets a task-set file fill a task type's own fields, never the engine's members nor the base task's wiring.</summary>
internal sealed class TaskFieldsResolver : DefaultContractResolver
{
    private static readonly HashSet<string> _wiring = new(StringComparer.Ordinal)
    {
        nameof(Task.dependencies),
        nameof(Task.TaskManager),
        nameof(Task.settings),
        nameof(Task.Log),
        nameof(Task.Clock),
    };

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member.DeclaringType == typeof(Component) || (member.DeclaringType == typeof(Task) && _wiring.Contains(member.Name)))
        {
            property.Ignored = true;
        }

        return property;
    }
}
