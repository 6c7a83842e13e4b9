using Autofac;
using Cafe.Domains.Zones.Transfers.Primary;
using Cafe.Domains.Zones.Transfers.Secondary;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>The storage containers of the scene, the transfers between them and the stock panels over their owners.</summary>
public sealed class TransfersInstaller : IInstaller
{
    /// <summary>The content path of the stock panel's template.</summary>
    public string StorageItemsViewTemplate { get; init; } = "templates/zones/storage-items.json";

    /// <summary>The name of the scene object that holds the pooled stock panels.</summary>
    public string StorageItemsViewContainer { get; init; } = "StorageItemsViews";

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<TransferContainerSystem>().As<ITransferContainerSystem>().AsSelf().SingleInstance();
        builder.RegisterType<StorageEventsEmitter>().As<IStorageEventsEmitter>().SingleInstance();
        builder.RegisterType<StorageContainer>().AsSelf().InstancePerDependency();
        // Each client makes its container at its spawn: by hand over services resolved once.
        builder.Register<StorageContainer.Factory>(c =>
        {
            var events = c.Resolve<IStorageEventsEmitter>();
            var log = c.Resolve<ILog>();
            return (type, data, listener) => new StorageContainer(type, data, listener, events, log);
        }).SingleInstance();
        builder.RegisterType<TransferUseCases>().As<ITransfers>().SingleInstance();
        builder.RegisterType<TransfersGameUseCases>().AsImplementedInterfaces().AsSelf().SingleInstance();

        // A scene shows stock on pooled panels; a container without a scene shows none.
        builder.Register<ITransferStorageItemsViewsPool>(c => c.TryResolve<LoadedScene>(out var scene) && c.TryResolve<TemplateInstantiator>(out var templates)
                ? new TransferStorageItemsViewsPool(templates, scene, StorageItemsViewTemplate, StorageItemsViewContainer)
                : new NullTransferStorageItemsViewsPool())
            .SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<StorageDisplayerSubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<NullStorageItemIconService>().As<IStorageItemIconService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterBuildCallback(scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.Register<TransferStorageItemsView>();
            }
        });
    }
}
