using System.Reflection;
using Autofac;
using Autofac.Core;
using Autofac.Core.Activators.Reflection;
using Autofac.Util.Cache;

namespace Cafe.Engine.Composition;

/// <summary>
/// Lets the container call the constructors of the types registered in a builder by reflection instead of
/// compiling an expression for each. The container compiles a constructor call for every constructor of every
/// registered type when it builds, whether or not the type is ever resolved; with some 800 registrations that was
/// about a third of the boot's container time, for types most of which are made once. A reflected call costs
/// nothing to set up, and the runtime turns one that is called again into emitted code by itself.
/// </summary>
/// <remarks>
/// The container keeps the constructor calls it makes in a shared cache, looked up by constructor before it
/// compiles one; this fills that cache as each registration is added, before the build reaches it. Constructors
/// with a parameter of a primitive type are left to the container, which converts the values given for those.
/// Where the cache cannot be reached (another version of the container), everything is compiled as before.
/// </remarks>
public static class ReflectionConstructorCalls
{
    /// <summary>Whether the container's cache of constructor calls was found; when false, <see cref="Use"/> does nothing.</summary>
    public static bool Available => FindCache() is not null;

    /// <summary>Makes every type registered in <paramref name="builder"/> from now on be constructed by reflection.</summary>
    public static void Use(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        if (FindCache() is { } calls)
        {
            builder.ComponentRegistryBuilder.Registered += (_, registered) => Add(calls, registered.ComponentRegistration);
        }
    }

    private static void Add(ReflectionCacheDictionary<ConstructorInfo, Func<object?[], object>> calls, IComponentRegistration registration)
    {
        if (registration.Activator is not ReflectionActivator activator || activator.LimitType.ContainsGenericParameters)
        {
            return;
        }

        foreach (var constructor in activator.ConstructorFinder.FindConstructors(activator.LimitType))
        {
            if (!calls.ContainsKey(constructor) && Reflectable(constructor))
            {
                calls.TryAdd(constructor, arguments => constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null));
            }
        }
    }

    private static bool Reflectable(ConstructorInfo constructor)
    {
        foreach (var parameter in constructor.GetParameters())
        {
            var type = parameter.ParameterType;
            if (type.IsPrimitive || type.IsPointer || type.IsByRef)
            {
                return false;
            }
        }

        return true;
    }

    // The cache is internal to the container; its shape is checked here, and by a test, rather than assumed.
    private static ReflectionCacheDictionary<ConstructorInfo, Func<object?[], object>>? FindCache()
    {
        var internals = typeof(ReflectionCacheSet).GetProperty("Internal", BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(ReflectionCacheSet.Shared);
        return internals?.GetType().GetProperty("ConstructorBinderFactory", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.GetValue(internals)
            as ReflectionCacheDictionary<ConstructorInfo, Func<object?[], object>>;
    }
}
