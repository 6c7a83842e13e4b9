using System.Reflection;
using Autofac;
using Autofac.Builder;
using Autofac.Core.Registration;

namespace Cafe.Engine.Composition;

/// <summary>
/// Runs installers once against a builder that is never built, so that a scope opened with the same installers
/// later does less first-time work. Most of the cost of a scope's registrations is not the registrations: it is the
/// runtime loading each registered type and each generic registration type made over it, and the container filling
/// its reflection caches (constructors, parameters, attributes). All of that is kept per process and may be done on
/// any thread. No container is built, so no component is resolved, activated or started, and no build callback runs;
/// the registrations made here are dropped.
/// </summary>
/// <remarks>
/// A registration call only queues a step that the container's build runs; the rehearsal runs those steps itself,
/// against the builder's own registry, so that the registrations are created as the build would create them. The
/// queue is internal to the container; where it cannot be reached (another version of the container), only the
/// installers run.
/// </remarks>
public static class RegistrationRehearsal
{
    private static readonly FieldInfo? Steps =
        typeof(ContainerBuilder).GetField("_configurationCallbacks", BindingFlags.Instance | BindingFlags.NonPublic) is { } field
        && field.FieldType == typeof(List<DeferredCallback>)
            ? field
            : null;

    /// <summary>Whether the container's queue of registration steps was found; when false, only the installers are rehearsed.</summary>
    public static bool RunsRegistrationSteps => Steps is not null;

    /// <summary>Rehearses <paramref name="installers"/> on the calling thread.</summary>
    public static void Run(IReadOnlyList<IInstaller> installers)
    {
        ArgumentNullException.ThrowIfNull(installers);
        var builder = new ContainerBuilder();
        ReflectionConstructorCalls.Use(builder);
        foreach (var installer in installers)
        {
            installer.Install(builder);
        }

        if (Steps?.GetValue(builder) is not List<DeferredCallback> steps)
        {
            return;
        }

        // A step may queue further steps (a module's registrations), so the list is walked by index.
        var registry = builder.ComponentRegistryBuilder;
        for (var i = 0; i < steps.Count; i++)
        {
            steps[i].Callback?.Invoke(registry);
        }
    }

    /// <summary>Rehearses <paramref name="installers"/> on a worker; the task ends when it is done, faulted if an installer threw.</summary>
    public static Task Start(IReadOnlyList<IInstaller> installers)
    {
        ArgumentNullException.ThrowIfNull(installers);
        var copy = installers.ToArray();
        return Task.Factory.StartNew(() => Run(copy), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }
}
