using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>The storage containers of the scene and the transfers between them.</summary>
public sealed class TransfersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<TransferContainerSystem>().As<ITransferContainerSystem>().AsSelf().SingleInstance();
        builder.RegisterType<StorageEventsEmitter>().As<IStorageEventsEmitter>().SingleInstance();
        builder.RegisterType<StorageContainer>().AsSelf().InstancePerDependency();
        builder.RegisterType<TransferUseCases>().AsSelf().SingleInstance();
        builder.RegisterType<TransfersGameUseCases>().AsImplementedInterfaces().AsSelf().SingleInstance();
    }
}
