/*
 * Keeps the containers in order of creation, so that they can be looked up by type and item.
 * Create builds one through the factory and lists it; Remove only unlists it, whereas Dispose also
 * disposes each container still listed.
 */
namespace Cafe.Domains.Zones.Transfers;

internal sealed class TransferContainerSystem(StorageContainer.Factory containerFactory) : ITransferContainerSystem
{
    private List<StorageContainer> _containers = [];

    public IReadOnlyList<StorageContainer> Containers => _containers;

    /// <summary>Starts an empty registry; containers registered before are forgotten, not disposed.</summary>
    public void Initialize() => _containers = [];

    public void Dispose()
    {
        // Walks a copy: disposing a container notifies its listener, and a listener that calls
        // Remove would shift the list in mid-loop.
        var containers = _containers.ToArray();
        for (var i = 0; i < containers.Length; i++)
        {
            containers[i].Dispose();
        }

        _containers.Clear();
    }

    public StorageContainer Create(eStorageContainerType containerType, IStorageDataProvider dataProvider, IStorageEventsListener eventsListener)
    {
        var container = containerFactory(containerType, dataProvider, eventsListener);
        _containers.Add(container);
        return container;
    }

    /// <summary>Forgets the container; its goods and reservations stay the owner's business.</summary>
    public void Remove(StorageContainer container) => _containers.Remove(container);

    /// <summary>
    /// The first match in creation order wins. An item known at 0 counts, and neither stock nor
    /// availability is checked.
    /// </summary>
    public StorageContainer? FindContainer(eStorageContainerType containerType, string itemType)
    {
        for (var i = 0; i < _containers.Count; i++)
        {
            var container = _containers[i];
            if (container.ContainerType == containerType && container.Knows(itemType))
            {
                return container;
            }
        }

        return null;
    }

    /// <summary>
    /// Passes the live list, not a copy of it.
    /// </summary>
    public AvailableContainers FindAvailableContainer(eStorageContainerType containerType, string itemType) =>
        new(_containers, containerType, itemType);
}
