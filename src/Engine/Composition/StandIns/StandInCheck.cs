using Autofac;
using Autofac.Core;
using Autofac.Core.Activators.ProvidedInstance;
using Autofac.Core.Activators.Reflection;

namespace Cafe.Engine.Composition.StandIns;

/// <summary>
/// Finds the interface services of a container scope that a stand-in serves: a null object named "Null…" or
/// "No…" (the project's naming of the objects that answer neutrally while the real adapter is missing).
/// A registration built by a factory shows its type only once resolved; the check resolves those only when asked,
/// as resolving builds the service.
/// </summary>
public static class StandInCheck
{
    /// <summary>Whether the type is a null object by the project's naming.</summary>
    public static bool IsStandIn(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var name = type.Name;
        return name.StartsWith("Null", StringComparison.Ordinal)
            || (name.Length > 2 && name.StartsWith("No", StringComparison.Ordinal) && char.IsUpper(name[2]));
    }

    /// <summary>Every interface service of the scope (and of the scopes above it) that a stand-in serves, by service name.</summary>
    public static IReadOnlyList<StandInPort> Find(IComponentContext context, bool resolveFactories)
    {
        ArgumentNullException.ThrowIfNull(context);
        var found = new List<StandInPort>();
        var seen = new HashSet<Type>();
        foreach (var registration in context.ComponentRegistry.Registrations)
        {
            foreach (var service in registration.Services)
            {
                if (service is not TypedService typed || !typed.ServiceType.IsInterface || typed.ServiceType.IsGenericType
                    || !seen.Add(typed.ServiceType)
                    || !context.ComponentRegistry.TryGetRegistration(service, out var served))
                {
                    continue;
                }

                if (ServedType(context, typed.ServiceType, served, resolveFactories) is { } type && IsStandIn(type))
                {
                    found.Add(new StandInPort(typed.ServiceType, type));
                }
            }
        }

        found.Sort((a, b) => string.CompareOrdinal(a.Port.FullName, b.Port.FullName));
        return found;
    }

    /// <summary>The stand-ins of the scope that the list does not name, and the listed ports that a real adapter now serves.</summary>
    public static StandInReport Compare(IComponentContext context, IReadOnlyDictionary<Type, string> listed, bool resolveFactories)
    {
        ArgumentNullException.ThrowIfNull(listed);
        var unlisted = new List<StandInPort>();
        var stillServed = new HashSet<Type>();
        foreach (var port in Find(context, resolveFactories))
        {
            if (listed.ContainsKey(port.Port))
            {
                stillServed.Add(port.Port);
            }
            else
            {
                unlisted.Add(port);
            }
        }

        var stale = new List<Type>();
        foreach (var port in listed.Keys)
        {
            if (!stillServed.Contains(port) && context.IsRegistered(port) && (resolveFactories || IsKnownWithoutResolving(context, port)))
            {
                stale.Add(port);
            }
        }

        stale.Sort((a, b) => string.CompareOrdinal(a.FullName, b.FullName));
        return new StandInReport(unlisted, stale);
    }

    private static bool IsKnownWithoutResolving(IComponentContext context, Type port) =>
        context.ComponentRegistry.TryGetRegistration(new TypedService(port), out var served) && KnownType(served) is not null;

    private static Type? ServedType(IComponentContext context, Type port, IComponentRegistration served, bool resolveFactories)
    {
        if (KnownType(served) is { } known)
        {
            return known;
        }

        return resolveFactories ? context.Resolve(port).GetType() : null;
    }

    private static Type? KnownType(IComponentRegistration served) =>
        served.Activator is ReflectionActivator or ProvidedInstanceActivator ? served.Activator.LimitType : null;
}
