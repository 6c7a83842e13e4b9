namespace Cafe.Domains.Zones.Transfers;

/// <summary>The ledger of the transfers reserved into and out of one container, and what remains after them.</summary>
public sealed class TransferOperations(StorageRawData rawData)
{
    private readonly List<PendingTransfer> _incomingTransfers = [];
    private readonly List<PendingTransfer> _outgoingTransfers = [];
    private readonly StorageRawData _rawData = rawData ?? throw new ArgumentNullException(nameof(rawData));

    public IReadOnlyList<PendingTransfer> IncomingTransfers => _incomingTransfers;

    public IReadOnlyList<PendingTransfer> OutgoingTransfers => _outgoingTransfers;

    public int SharedAvailableAmount => _rawData.SharedAmount - Sum(_outgoingTransfers, null);

    /// <summary>The capacity less what is promised in; the stock is not subtracted (a quick test for a full carrier).</summary>
    public int SharedAvailableSpace => _rawData.SharedCapacity - Sum(_incomingTransfers, null);

    public void AddIncomingTransfer(PendingTransfer transfer) => _incomingTransfers.Add(transfer);

    public void AddOutgoingTransfer(PendingTransfer transfer) => _outgoingTransfers.Add(transfer);

    public void RemoveIncomingTransfer(PendingTransfer transfer) => _incomingTransfers.Remove(transfer);

    public void RemoveOutgoingTransfer(PendingTransfer transfer) => _outgoingTransfers.Remove(transfer);

    public int GetAvailableItemAmount(string itemType) => _rawData.GetItemAmount(itemType) - Sum(_outgoingTransfers, itemType);

    public int GetAvailableEmptySpace(string itemType)
    {
        var shared = _rawData.SharedCapacity - _rawData.SharedAmount - Sum(_incomingTransfers, null);
        var item = _rawData.GetItemCapacity(itemType) - _rawData.GetItemAmount(itemType) - Sum(_incomingTransfers, itemType);
        return Math.Min(shared, item);
    }

    /// <summary>Cancelling takes each transfer out of this ledger and the others it is in, so copies are walked.</summary>
    public void CancelAllPendingTransfers()
    {
        var incoming = _incomingTransfers.ToArray();
        var outgoing = _outgoingTransfers.ToArray();
        for (var i = 0; i < incoming.Length; i++)
        {
            incoming[i].Cancel();
        }

        for (var i = 0; i < outgoing.Length; i++)
        {
            outgoing[i].Cancel();
        }
    }

    public void Dispose()
    {
        CancelAllPendingTransfers();
        _incomingTransfers.Clear();
        _outgoingTransfers.Clear();
    }

    private static int Sum(List<PendingTransfer> transfers, string? itemType)
    {
        var sum = 0;
        for (var i = 0; i < transfers.Count; i++)
        {
            if (itemType == null || transfers[i].ItemType == itemType)
            {
                sum += transfers[i].Amount;
            }
        }

        return sum;
    }
}
