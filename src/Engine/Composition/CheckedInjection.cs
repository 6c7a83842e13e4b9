using System.Reflection;
using Autofac;

namespace Cafe.Engine.Composition;

/// <summary>
/// Fills an object's settable members from a container scope, then checks the members marked for injection: each
/// is filled, or declared optional, and a member of a never-optional service is never declared optional. The
/// marked members of each type are found once.
/// </summary>
public sealed class CheckedInjection
{
    private readonly Dictionary<Type, (PropertyInfo Property, InjectAttribute Inject)[]> _marked = [];
    private readonly SettableServices _settable = new();

    /// <summary>The scope's shared checker, whose found members serve every object it fills; a fresh one where the scope has none.</summary>
    public static CheckedInjection Of(IComponentContext scope)
    {
        ArgumentNullException.ThrowIfNull(scope);
        return scope.TryResolve<CheckedInjection>(out var shared) ? shared : new CheckedInjection();
    }

    /// <param name="owner">How the object is named in an error: its scene object, say.</param>
    public void Inject(IComponentContext scope, object target, string owner) => Inject(scope, target, owner, static name => name);

    /// <summary>
    /// As <see cref="Inject(IComponentContext, object, string)"/>, with the object's name made from
    /// <paramref name="parts"/> only when an error needs it: spawns fill objects many times a minute and never fail.
    /// </summary>
    public void Inject<TParts>(IComponentContext scope, object target, TParts parts, Func<TParts, string> owner)
    {
        ArgumentNullException.ThrowIfNull(scope);
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(target);
        _settable.Inject(scope, target);
        var type = target.GetType();
        foreach (var (property, inject) in Marked(type))
        {
            if (inject.Optional && property.PropertyType.IsDefined(typeof(NeverOptionalAttribute), inherit: false))
            {
                throw new InjectionException(owner(parts), type, property.Name, $"of type {property.PropertyType.Name} is declared optional, and that service never is.");
            }

            if (property.GetValue(target) is not null)
            {
                continue;
            }

            if (scope.TryResolve(property.PropertyType, out var value))
            {
                property.SetValue(target, value);
            }
            else if (!inject.Optional)
            {
                throw new InjectionException(owner(parts), type, property.Name, $"of type {property.PropertyType.Name} is marked for injection and nothing provides it.");
            }
        }
    }

    private (PropertyInfo Property, InjectAttribute Inject)[] Marked(Type type)
    {
        lock (_marked)
        {
            if (!_marked.TryGetValue(type, out var marked))
            {
                marked = [.. type.GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
                    .Where(p => p.IsDefined(typeof(InjectAttribute), inherit: true) && p.CanWrite)
                    .Select(p => (p, p.GetCustomAttribute<InjectAttribute>(inherit: true)!))];
                _marked.Add(type, marked);
            }

            return marked;
        }
    }
}
