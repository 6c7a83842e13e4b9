/*
 * Connects a real TransferContainerSystem to fake owners, so that container tests need no cafe
 * scene.
 */
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Zones.Tests.Transfers;

/// <summary>A container registry over fake owners, with the emitter's updates recorded.</summary>
internal sealed class TransfersKit : IStorageEventsEmitter
{
    public TransfersKit()
    {
        // Containers share this kit as emitter and the same log, which its initializer has set
        // before this body runs.
        System = new TransferContainerSystem((type, provider, listener) => new StorageContainer(type, provider, listener, this, Log));
        System.Initialize();
    }

    public RecordingLog Log { get; } = new();

    public TransferContainerSystem System { get; }

    public TransferUseCases Transfers { get; } = new();

    public List<string> Updates { get; } = [];

    /// <summary>
    /// One owner acts as both provider and listener. By default the shared limit is so large that
    /// the 10 per item decides.
    /// </summary>
    public (StorageContainer Container, FakeStorageOwner Owner) Container(
        string id, eStorageContainerType type = eStorageContainerType.Output, int shared = 100000, int perItem = 10)
    {
        var owner = new FakeStorageOwner(id, shared, perItem);
        return (System.Create(type, owner, owner), owner);
    }

    public void OnStorageUpdated(StorageOwnership ownership) => Updates.Add(ownership.OwnerId);
}
