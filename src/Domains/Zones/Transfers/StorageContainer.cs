using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>The goods one owner holds, with the ledger of transfers reserved in and out of it.</summary>
public sealed class StorageContainer
{
    private readonly IStorageDataProvider _dataProvider;
    private readonly IStorageEventsListener _eventsListener;
    private readonly IStorageEventsEmitter _eventsEmitter;

    public StorageContainer(
        eStorageContainerType containerType, IStorageDataProvider dataProvider, IStorageEventsListener eventsListener, IStorageEventsEmitter eventsEmitter, ILog log)
    {
        ContainerType = containerType;
        _dataProvider = dataProvider ?? throw new ArgumentNullException(nameof(dataProvider));
        _eventsListener = eventsListener ?? throw new ArgumentNullException(nameof(eventsListener));
        _eventsEmitter = eventsEmitter ?? throw new ArgumentNullException(nameof(eventsEmitter));
        RawData = new StorageRawData(this, dataProvider, eventsListener, eventsEmitter, log);
        TransferOps = new TransferOperations(RawData);
    }

    /// <summary>Makes containers with the one shared emitter.</summary>
    public delegate StorageContainer Factory(eStorageContainerType containerType, IStorageDataProvider dataProvider, IStorageEventsListener eventsListener);

    public eStorageContainerType ContainerType { get; }

    public StorageRawData RawData { get; }

    public TransferOperations TransferOps { get; }

    public string OwnerId => _dataProvider.StorageOwnership.OwnerId;

    public IEnumerable<string> ItemTypes => RawData.Items.Keys;

    public bool IsAvailable => _dataProvider.IsStorageAvailable();

    public Transform? BindingPoint => _dataProvider.StorageBindingPoint;

    public SlotController? DeliverySlot => _dataProvider.DeliveryManSlot;

    public SlotController? PickUpSlot => _dataProvider.PickUpSlot;

    public bool Knows(string itemType) => RawData.Items.ContainsKey(itemType);

    public void Clear()
    {
        RawData.Clear();
        TransferOps.CancelAllPendingTransfers();
    }

    public void Dispose()
    {
        RawData.Clear();
        TransferOps.Dispose();
    }

    /// <summary>The live amounts, which owners hand to their save record as they stand.</summary>
    public OrderedDictionary<string, int> ToDictionary() => RawData.Items;

    /// <summary>Replaces the stock with saved amounts, in their order; later items get what the shared capacity leaves. Reservations stay.</summary>
    public void Load(IEnumerable<KeyValuePair<string, int>> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        RawData.Clear();
        foreach (var pair in items)
        {
            RawData.SetAmount(pair.Key, pair.Value);
        }

        _eventsListener.OnContainerChanged(this);
        _eventsEmitter.OnStorageUpdated(_dataProvider.StorageOwnership);
    }
}
