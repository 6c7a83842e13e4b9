using System.Reflection;
using Cafe.Engine.Scene;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Engine.Templates;

/// <summary>
/// Lets a template fill a component's own fields and its enabled flag, never the engine's
/// members (its scene object or transform), which data must not reach through.
/// </summary>
internal sealed class ComponentFieldsResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member.DeclaringType == typeof(Component) && member.Name != nameof(Component.Enabled))
        {
            property.Ignored = true;
        }

        return property;
    }
}
