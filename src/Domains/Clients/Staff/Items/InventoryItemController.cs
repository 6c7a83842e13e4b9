using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Staff.Items;

/// <summary>
/// One owned item: how many units exist and which owners use one each. The available amount may go below zero
/// when a save holds more owners than units; no unit can then be taken until enough owners give theirs back.
/// </summary>
internal sealed class InventoryItemController
{
    private readonly HashSet<string> _owners;
    private readonly ILog _log;

    public InventoryItemController(InventoryItemModel model, int totalAmount, IEnumerable<string> owners, ILog log)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        ArgumentNullException.ThrowIfNull(owners);
        _log = log ?? throw new ArgumentNullException(nameof(log));
        TotalAmount = totalAmount;
        _owners = new HashSet<string>(owners, StringComparer.Ordinal);
    }

    public InventoryItemModel Model { get; }

    public string Id => Model.Id;

    public string Type => Model.Type;

    public int TotalAmount { get; private set; }

    public IReadOnlyCollection<string> Owners => _owners;

    public int AvailableAmount => TotalAmount - _owners.Count;

    public bool IsAvailable => AvailableAmount > 0;

    public bool IsOwnedBy(string ownerId) => _owners.Contains(ownerId);

    public void Add(int amount) => TotalAmount += amount;

    /// <summary>An owner already holding a unit keeps it: the take succeeds and nothing more is used.</summary>
    public bool TakeOne(string ownerId)
    {
        if (_owners.Contains(ownerId))
        {
            return true;
        }

        if (!IsAvailable)
        {
            _log.Error(ItemInventoryLog.Tag, "cant take one, no available units");
            return false;
        }

        _owners.Add(ownerId);
        return true;
    }

    public bool Return(string ownerId) => _owners.Remove(ownerId);

    public bool Transfer(string oldOwnerId, string newOwnerId)
    {
        if (!_owners.Remove(oldOwnerId))
        {
            _log.Error(ItemInventoryLog.Tag, "could not transfer item with id = " + Id + " from " + oldOwnerId + " to " + newOwnerId + " because it doesnt belong to " + oldOwnerId);
            return false;
        }

        _owners.Add(newOwnerId);
        return true;
    }
}
