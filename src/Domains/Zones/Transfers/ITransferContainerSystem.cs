namespace Cafe.Domains.Zones.Transfers;

/// <summary>The registry of every container of the scene, where planners find containers by kind and item.</summary>
public interface ITransferContainerSystem
{
    /// <summary>Every registered container, in registration order.</summary>
    IReadOnlyList<StorageContainer> Containers { get; }

    void Initialize();

    void Dispose();

    StorageContainer Create(eStorageContainerType containerType, IStorageDataProvider dataProvider, IStorageEventsListener eventsListener);

    void Remove(StorageContainer container);

    StorageContainer? FindContainer(eStorageContainerType containerType, string itemType);

    AvailableContainers FindAvailableContainer(eStorageContainerType containerType, string itemType);
}
