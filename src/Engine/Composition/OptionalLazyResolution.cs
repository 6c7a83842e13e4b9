using Autofac;

namespace Cafe.Engine.Composition;

/// <summary>Resolving a service that a scope may lack without building it yet.</summary>
public static class OptionalLazyResolution
{
    /// <summary>
    /// A lazy over <typeparamref name="T"/> when the scope registers it, otherwise null: for services that are
    /// optional and must not be built when the one asking for them is.
    /// </summary>
    public static Lazy<T>? ResolveOptionalLazy<T>(this IComponentContext context)
        where T : notnull
    {
        ArgumentNullException.ThrowIfNull(context);
        return context.IsRegistered<T>() ? context.Resolve<Lazy<T>>() : null;
    }
}
