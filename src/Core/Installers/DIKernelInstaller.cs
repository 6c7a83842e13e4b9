using Autofac;
using Cafe.Engine.Composition;
using Cafe.Core.Boot;

namespace Cafe.Core.Installers;

/// <summary>The kernel settings, the kernel (once the start scene has built it) and the holder of the scene's container scope.</summary>
public sealed class DIKernelInstaller : IInstaller
{
    private readonly KernelSettings _settings;
    private readonly KernelHolder _kernel;

    public DIKernelInstaller(KernelSettings settings, KernelHolder kernel)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(kernel);
        _settings = settings;
        _kernel = kernel;
    }

    /// <summary>The key under which the project's own scope can be asked for.</summary>
    public const string MainContainer = "MainContainer";

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // One shared instance is made in the project's own scope, so that a scene's scope asking for it gets the project's, not itself.
        builder.Register(c => c.Resolve<ILifetimeScope>()).Keyed<ILifetimeScope>(MainContainer).SingleInstance().ExternallyOwned();
        builder.RegisterInstance(_settings).AsSelf();
        builder.RegisterInstance(_kernel).AsSelf();
        builder.Register(c => c.Resolve<KernelHolder>().Kernel
                ?? throw new InvalidOperationException("The kernel is asked for before the start scene has built it."))
            .AsSelf()
            .ExternallyOwned();
        builder.RegisterType<InjectionSystem>().AsSelf().SingleInstance();
    }
}
