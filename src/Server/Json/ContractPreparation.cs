using Newtonsoft.Json.Serialization;

namespace Cafe.Server.Json;

/// <summary>
/// Makes the contracts by which types are read, and the contracts of their members' declared types, member by member
/// down to the leaves. Making a contract is most of the first read of a type (the members found, their attributes
/// read, the type's constructor found), and the resolver keeps each one it makes, for any thread.
/// </summary>
public static class ContractPreparation
{
    /// <summary>Resolves a contract for each type reachable from <paramref name="roots"/>; returns how many types were met.</summary>
    public static int Resolve(IContractResolver resolver, IEnumerable<Type> roots)
    {
        ArgumentNullException.ThrowIfNull(resolver);
        ArgumentNullException.ThrowIfNull(roots);
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>(roots);
        while (pending.TryPop(out var type))
        {
            if (Unreadable(type) || !seen.Add(type))
            {
                continue;
            }

            switch (ContractOf(resolver, type))
            {
                case JsonObjectContract members:
                    foreach (var member in members.Properties)
                    {
                        if (!member.Ignored && member.PropertyType is { } memberType)
                        {
                            pending.Push(memberType);
                        }
                    }

                    break;
                case JsonArrayContract list when list.CollectionItemType is { } item:
                    pending.Push(item);
                    break;
                case JsonDictionaryContract map:
                    if (map.DictionaryKeyType is { } key)
                    {
                        pending.Push(key);
                    }

                    if (map.DictionaryValueType is { } value)
                    {
                        pending.Push(value);
                    }

                    break;
            }
        }

        return seen.Count;
    }

    // A type the resolver cannot describe is only left out here: the read that meets it reports it.
    private static JsonContract? ContractOf(IContractResolver resolver, Type type)
    {
        try
        {
            return resolver.ResolveContract(type);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    // Numbers, texts and the like get contracts too (cheap ones, with nothing under them); these get none at all.
    private static bool Unreadable(Type type) => type.IsPointer || type.IsByRef || type.ContainsGenericParameters;
}
