using Newtonsoft.Json.Serialization;

namespace Cafe.Server.Json;

/// <summary>
/// "$type" tags come from the server and from files on the device: only our own record types, and lists,
/// arrays and dictionaries of them or of plain values, may be created from a tag. Anything else is refused,
/// so a reply can never make the reader build an arbitrary framework type.
/// </summary>
public sealed class OwnTypesBinder : ISerializationBinder
{
    private readonly DefaultSerializationBinder _inner = new();

    public Type BindToType(string? assemblyName, string typeName)
    {
        var type = _inner.BindToType(assemblyName, typeName);
        if (!IsAllowed(type))
        {
            throw new Newtonsoft.Json.JsonSerializationException($"The type tag \"{typeName}\" names a type that replies may not create.");
        }

        return type;
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        _inner.BindToName(serializedType, out assemblyName, out typeName);

    public static bool IsAllowed(Type type)
    {
        if (type.IsArray)
        {
            return IsAllowed(type.GetElementType()!);
        }

        if (type.IsPrimitive || type == typeof(string) || type == typeof(decimal) || type == typeof(DateTime) || type.IsEnum && IsOwn(type))
        {
            return true;
        }

        if (type.IsGenericType)
        {
            var definition = type.GetGenericTypeDefinition();
            var collection = definition == typeof(List<>) || definition == typeof(Dictionary<,>) || definition == typeof(Nullable<>);
            if (!collection && !IsOwn(type))
            {
                return false;
            }

            foreach (var argument in type.GetGenericArguments())
            {
                if (!IsAllowed(argument))
                {
                    return false;
                }
            }

            return true;
        }

        return IsOwn(type);
    }

    private static bool IsOwn(Type type) =>
        type.Assembly.GetName().Name is { } name && name.StartsWith("Cafe.", StringComparison.Ordinal) && !type.IsAbstract && !type.IsInterface;
}
