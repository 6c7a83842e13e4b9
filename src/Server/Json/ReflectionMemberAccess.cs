using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Cafe.Server.Json;

/// <summary>
/// Contracts whose members are read and written, and whose objects are made, through reflection. Newtonsoft
/// otherwise emits a getter, a setter and a constructor call for every member and type it meets, and compiling
/// those took a third of the methods compiled while the game boots; our texts are read about once each, so the
/// emitted code never paid for itself. The runtime still turns a member written often into emitted code by itself.
/// </summary>
public sealed class ReflectionMemberAccess : DefaultContractResolver
{
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);
        if (contract.DefaultCreator is not null)
        {
            // The constructor the base found, public or not; whether a non-public one may be used stays its decision.
            var created = contract.CreatedType;
            contract.DefaultCreator = () => Activator.CreateInstance(created, nonPublic: true)!;
        }

        return contract;
    }
}
