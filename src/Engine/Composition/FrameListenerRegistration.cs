using Autofac;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Composition;

/// <summary>Registration helpers that let the container tick its services.</summary>
public static class FrameListenerRegistration
{
    /// <summary>
    /// Registers <typeparamref name="T"/> as a single instance of the scope being built and adds it
    /// to the frame loop in <paramref name="phase"/> when the scope is built; it leaves the loop
    /// when the scope ends. The scope must be able to resolve the <see cref="FrameLoop"/>.
    /// </summary>
    public static void RegisterFrameListener<T>(this ContainerBuilder builder, FramePhase phase)
        where T : class, IFrameListener
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<T>().AsSelf().AsImplementedInterfaces().SingleInstance();
        builder.RegisterBuildCallback(scope => Attach<T>(scope, phase));
    }

    private static void Attach<T>(ILifetimeScope scope, FramePhase phase)
        where T : class, IFrameListener
    {
        var loop = scope.Resolve<FrameLoop>();
        var listener = scope.Resolve<T>();
        loop.Add(phase, listener);
        scope.CurrentScopeEnding += (_, _) => loop.Remove(phase, listener);
    }
}
