using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Core.Content;

/// <summary>Marks every member that a settings object can set as required, so that a file leaving one out is refused by name.</summary>
internal sealed class EveryMemberRequiredResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property.Writable)
        {
            property.Required = Required.Always;
        }

        return property;
    }
}
