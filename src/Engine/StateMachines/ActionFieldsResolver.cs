using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Engine.StateMachines;

/// <summary>Lets a graph fill an action's own fields, never the runtime's members (its machine, its state flags).</summary>
internal sealed class ActionFieldsResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member.DeclaringType == typeof(StateAction))
        {
            property.Ignored = true;
        }

        return property;
    }
}
