using System.Reflection;
using Cafe.Engine.Composition;

namespace Cafe.Game.Composition.Tests.Architecture;

/// <summary>
/// What a domain assembly may show to the rest of the game. Its Primary and Secondary ports, its save records and
/// its installers are public by design; a type named in one of their public signatures must be public too (the
/// compiler insists), so it is a port's data type. Anything else public is a leak.
/// </summary>
internal static class DomainWalls
{
    public static readonly string[] Domains = ["Cities", "Clients", "Economy", "LiveOps", "People", "Production", "Zones"];

    /// <summary>Namespace segments whose public types are a domain's face.</summary>
    public static readonly string[] PortSegments = ["Primary", "Secondary", "Common", "Installer"];

    public static IReadOnlyList<Assembly> Assemblies { get; } = [.. Domains.Select(d => Assembly.Load("Cafe.Domains." + d))];

    public static bool IsPortByPlace(Type type) => typeof(IInstaller).IsAssignableFrom(type) || IsPortNamespace(type.Namespace);

    public static bool IsPortNamespace(string? ns) =>
        (ns ?? string.Empty).Split('.').Any(segment => PortSegments.Contains(segment, StringComparer.Ordinal));

    /// <summary>Public top-level types of the domains that are neither placed as ports nor named by a port's signature.</summary>
    public static IReadOnlySet<Type> PublicOutsidePorts()
    {
        var domainAssemblies = Assemblies.ToHashSet();
        var exported = Assemblies.SelectMany(a => a.GetExportedTypes()).Where(t => !t.IsNested).ToList();
        var allowed = exported.Where(IsPortByPlace).ToHashSet();
        var pending = new Queue<Type>(allowed);
        while (pending.Count > 0)
        {
            foreach (var named in NamedBySignature(pending.Dequeue()))
            {
                if (domainAssemblies.Contains(named.Assembly) && named.IsPublic && allowed.Add(named))
                {
                    pending.Enqueue(named);
                }
            }
        }

        return exported.Where(t => !allowed.Contains(t)).ToHashSet();
    }

    /// <summary>Every type a public or protected member of <paramref name="type"/> names, generics and arrays unwrapped.</summary>
    private static IEnumerable<Type> NamedBySignature(Type type)
    {
        const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var named = new List<Type>();
        if (type.BaseType is { } baseType)
        {
            named.Add(baseType);
        }

        named.AddRange(type.GetInterfaces());
        foreach (var member in type.GetMembers(Members))
        {
            switch (member)
            {
                case FieldInfo field when field.IsPublic || field.IsFamily || field.IsFamilyOrAssembly:
                    named.Add(field.FieldType);
                    break;
                case PropertyInfo property when property.GetAccessors(nonPublic: true).Any(Visible):
                    named.Add(property.PropertyType);
                    break;
                case MethodBase method when Visible(method):
                    if (method is MethodInfo returning)
                    {
                        named.Add(returning.ReturnType);
                    }

                    named.AddRange(method.GetParameters().Select(p => p.ParameterType));
                    if (method.IsGenericMethodDefinition)
                    {
                        named.AddRange(method.GetGenericArguments().SelectMany(a => a.GetGenericParameterConstraints()));
                    }

                    break;
                case EventInfo @event when @event.AddMethod is { } add && Visible(add):
                    named.Add(@event.EventHandlerType!);
                    break;
                case Type nested when nested.IsNestedPublic || nested.IsNestedFamily:
                    named.Add(nested);
                    break;
            }
        }

        return named.SelectMany(Unwrap);
    }

    private static bool Visible(MethodBase method) => method.IsPublic || method.IsFamily || method.IsFamilyOrAssembly;

    private static IEnumerable<Type> Unwrap(Type type)
    {
        if (type.HasElementType)
        {
            return Unwrap(type.GetElementType()!);
        }

        if (type.IsGenericParameter)
        {
            return [];
        }

        var outer = type;
        while (outer.IsNested)
        {
            outer = outer.DeclaringType!;
        }

        return type.IsGenericType
            ? [outer, .. type.GetGenericArguments().SelectMany(Unwrap)]
            : [outer];
    }
}
