using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Modules.Save;

/// <summary>
/// Gives each type's contract the first of the converters that accepts it, once, when the contract is made. Handed to
/// the serializer's own list instead, every value read or written would ask each converter again; on a large save
/// that asking is a good part of the time.
/// </summary>
internal sealed class ConverterCachingContractResolver(IReadOnlyList<JsonConverter> converters) : DefaultContractResolver
{
    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);
        foreach (var converter in converters)
        {
            if (converter.CanConvert(objectType))
            {
                contract.Converter = converter;
                break;
            }
        }

        return contract;
    }
}
