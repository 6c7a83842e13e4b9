/*
 * Announces a storage change by its ownership, without naming a container or item.
 */
namespace Cafe.Domains.Zones.Transfers;

public interface IStorageEventsEmitter
{
    void OnStorageUpdated(StorageOwnership ownership);
}
