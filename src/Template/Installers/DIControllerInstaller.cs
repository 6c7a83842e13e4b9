using Autofac;
using Cafe.Core.Views;
using Cafe.Engine.Composition;

namespace Cafe.Template.Installers;

/// <summary>The pooled controller registry placed in the scene, bound as it stands; its boot task initialises it.</summary>
public sealed class DIControllerInstaller : IInstaller
{
    private readonly PooledByTypeController _pooledByTypeController;

    public DIControllerInstaller(PooledByTypeController pooledByTypeController)
    {
        _pooledByTypeController = pooledByTypeController ?? throw new ArgumentNullException(nameof(pooledByTypeController));
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_pooledByTypeController).AsSelf().ExternallyOwned();
    }
}
