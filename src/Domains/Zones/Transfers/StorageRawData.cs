using Cafe.Engine.Logging;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>
/// The amounts of one container by item id, in insertion order, checked against its owner's capacities.
/// An item is known to the container while its key is present, even at 0.
/// </summary>
public sealed class StorageRawData
{
    public const string TAG = "#STORAGE#";

    private readonly IStorageDataProvider _dataProvider;
    private readonly IStorageEventsListener _storageEventsListener;
    private readonly IStorageEventsEmitter _eventsEmitter;
    private readonly ILog _log;
    private readonly List<string> _keysScratch = [];

    public StorageRawData(
        StorageContainer container, IStorageDataProvider dataProvider, IStorageEventsListener listener, IStorageEventsEmitter emitter, ILog log)
    {
        _container = container ?? throw new ArgumentNullException(nameof(container));
        _dataProvider = dataProvider ?? throw new ArgumentNullException(nameof(dataProvider));
        _storageEventsListener = listener ?? throw new ArgumentNullException(nameof(listener));
        _eventsEmitter = emitter ?? throw new ArgumentNullException(nameof(emitter));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    private readonly StorageContainer _container;

    public OrderedDictionary<string, int> Items { get; } = new(StringComparer.Ordinal);

    public int SharedCapacity => _dataProvider.GetGlobalStorageCapacity();

    public int SharedAmount
    {
        get
        {
            var sum = 0;
            for (var i = 0; i < Items.Count; i++)
            {
                sum += Items.GetAt(i).Value;
            }

            return sum;
        }
    }

    public bool IsEmpty => SharedAmount == 0;

    /// <summary>Full once the stock reaches the capacity; a container left above a capacity that dropped is full too.</summary>
    public bool SharedIsFull => SharedAmount >= SharedCapacity;

    public int GetItemAmount(string itemType) => Items.GetValueOrDefault(itemType);

    public int GetItemCapacity(string itemType) => _dataProvider.GetStorageCapacity(itemType);

    public bool IsFull(string itemType) => GetItemAmount(itemType) >= GetItemCapacity(itemType);

    /// <summary>The smaller of the shared room and the item's own room; negative when a capacity dropped under the stock.</summary>
    public int GetEmptySpace(string itemType) =>
        Math.Min(SharedCapacity - SharedAmount, GetItemCapacity(itemType) - GetItemAmount(itemType));

    /// <summary>
    /// Adds up to the room left and answers what was added. An add never takes stock away: with no room
    /// (or less than none, after a capacity dropped) nothing is added.
    /// </summary>
    public int AddAmount(string itemType, int amount)
    {
        ArgumentNullException.ThrowIfNull(itemType);
        var room = GetEmptySpace(itemType);
        if (room < amount)
        {
            _log.Error(TAG, "Error: Trying to exceed the capacity of " + itemType + ". "
                + string.Format(System.Globalization.CultureInfo.InvariantCulture, "Available space is {0} and trying to add {1}.", room, amount));
            amount = room;
        }

        amount = Math.Max(0, amount);
        Items[itemType] = Items.GetValueOrDefault(itemType) + amount;
        _storageEventsListener.OnAmountAdded(_container, itemType, amount);
        _storageEventsListener.OnContainerChanged(_container);
        _eventsEmitter.OnStorageUpdated(_dataProvider.StorageOwnership);
        return amount;
    }

    /// <summary>Removes up to what is stored and answers what was removed (the listener hears the same figure).</summary>
    public int SubtractAmount(string itemType, int amount)
    {
        ArgumentNullException.ThrowIfNull(itemType);
        if (!Items.TryGetValue(itemType, out var present))
        {
            _log.Warning(TAG, "Error: Impossible to remove. The item do not exist int the container.");
            return 0;
        }

        var removed = Math.Max(0, amount);
        if (present - removed < 0)
        {
            _log.Warning(TAG, "Error: Trying to remove more items than the available actually.");
            removed = present;
        }

        Items[itemType] = present - removed;
        _storageEventsListener.OnAmountRemoved(_container, itemType, removed);
        _storageEventsListener.OnContainerChanged(_container);
        _eventsEmitter.OnStorageUpdated(_dataProvider.StorageOwnership);
        return removed;
    }

    /// <summary>Sets an item to an amount within the room it would have if it held nothing.</summary>
    public void SetAmount(string itemType, int amount)
    {
        ArgumentNullException.ThrowIfNull(itemType);
        var room = GetEmptySpace(itemType) + GetItemAmount(itemType);
        if (room < amount)
        {
            _log.Error(TAG, "Error: Trying to exceed the capacity of " + itemType + ". "
                + string.Format(System.Globalization.CultureInfo.InvariantCulture, "Available space is {0} and trying to set {1}.", room, amount));
            amount = Math.Max(0, room);
        }

        Items[itemType] = Math.Max(0, amount);
        _storageEventsListener.OnContainerChanged(_container);
        _eventsEmitter.OnStorageUpdated(_dataProvider.StorageOwnership);
    }

    public void ClearItem(string itemType)
    {
        if (!Items.Remove(itemType))
        {
            return;
        }

        _storageEventsListener.OnContainerChanged(_container);
        _eventsEmitter.OnStorageUpdated(_dataProvider.StorageOwnership);
    }

    public void Clear()
    {
        Items.Clear();
        _storageEventsListener.OnClear(_container);
        _storageEventsListener.OnContainerChanged(_container);
        _eventsEmitter.OnStorageUpdated(_dataProvider.StorageOwnership);
    }

    /// <summary>Makes an item known (at 0) without telling anyone, so that planners find the container before goods arrive.</summary>
    public void AddInitialItemType(string itemType)
    {
        ArgumentNullException.ThrowIfNull(itemType);
        Items[itemType] = 0;
    }
}
