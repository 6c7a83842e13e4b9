using System.Collections;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>
/// The registry's available containers of one kind that know one item, walked in registration order. A struct with a
/// struct enumerator so that the planners' foreach over it, run for every product of every client at each re-plan,
/// allocates nothing; through <see cref="IEnumerable{T}"/> it still serves LINQ.
/// </summary>
public readonly struct AvailableContainers(List<StorageContainer> containers, eStorageContainerType containerType, string itemType) : IEnumerable<StorageContainer>
{
    public Enumerator GetEnumerator() => new(containers, containerType, itemType);

    IEnumerator<StorageContainer> IEnumerable<StorageContainer>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<StorageContainer> containers, eStorageContainerType containerType, string itemType) : IEnumerator<StorageContainer>
    {
        private int _index = -1;

        public StorageContainer Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        // The count is read at every step, as an index walk would: a container added while walking is still seen.
        public bool MoveNext()
        {
            while (++_index < containers.Count)
            {
                var container = containers[_index];
                if (container.IsAvailable && container.ContainerType == containerType && container.Knows(itemType))
                {
                    Current = container;
                    return true;
                }
            }

            Current = null!;
            return false;
        }

        public void Reset()
        {
            _index = -1;
            Current = null!;
        }

        public readonly void Dispose()
        {
        }
    }
}
