using System.Reflection;
using System.Runtime.CompilerServices;
using Autofac;

namespace Cafe.Engine.Composition;

/// <summary>
/// Whether the container's property injection has anything to fill in an object of a type: a public settable member
/// of a type the scope provides. Asked once per type and scope, since finding the members and asking the scope for
/// each on every spawn costs more than the spawn; most of the objects built at run time have none.
/// </summary>
public sealed class SettableServices
{
    // Per scope, weakly: a scope that ends takes its answers with it.
    private readonly ConditionalWeakTable<IComponentContext, Dictionary<Type, bool>> _byScope = [];

    public bool Any(IComponentContext scope, Type type)
    {
        ArgumentNullException.ThrowIfNull(scope);
        ArgumentNullException.ThrowIfNull(type);
        var known = _byScope.GetOrCreateValue(scope);
        lock (known)
        {
            if (!known.TryGetValue(type, out var any))
            {
                any = Array.Exists(
                    type.GetProperties(BindingFlags.Public | BindingFlags.Instance),
                    p => p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0 && Fillable(p.PropertyType) && scope.IsRegistered(p.PropertyType));
                known.Add(type, any);
            }

            return any;
        }
    }

    // The container's property injection never fills a member of a value type other than an enumeration, so such a
    // member is not asked about: the first question about each type costs the scope a search of its sources.
    private static bool Fillable(Type propertyType) => !propertyType.IsValueType || propertyType.IsEnum;

    /// <summary>The container's property injection, skipped for a type that has nothing it would fill.</summary>
    public void Inject(IComponentContext scope, object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (Any(scope, target.GetType()))
        {
            scope.InjectProperties(target);
        }
    }
}
