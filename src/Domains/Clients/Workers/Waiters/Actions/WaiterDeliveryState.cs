/*
 * Works through the waiter's own list of pending transfers in order, delivering those in transit,
 * then cancels whatever was not delivered, empties the list and the hands, and finishes the state.
 */
using System.Collections;
using System.Globalization;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Workers.Waiters.Actions;

/// <summary>Brings every unit in hand to its client, walking once per run of transfers to the same client; ends with empty hands.</summary>
internal sealed class WaiterDeliveryState : WaiterBaseState
{
    /// <summary>
    /// Changes only on a successful delivery. Deliveries to clients A, A, B, A take three walks,
    /// since only neighbours in the list share one.
    /// </summary>
    private StorageContainer? _lastDestination;

    public IClientsSystem? clientsSystem { get; set; }

    protected override void OnEnter()
    {
        _lastDestination = null;
        if (Waiter is { } waiter)
        {
            StartEntryRoutine(Deliver(waiter));
        }
    }

    private IEnumerator Deliver(WaiterController waiter)
    {
        var transfers = waiter.PendingTransfers;
        for (var i = 0; i < transfers.Count; i++)
        {
            var transfer = transfers[i];
            if (transfer.Status != eTransferStatus.InTransit)
            {
                continue;
            }

            if (!ReferenceEquals(_lastDestination, transfer.Destination))
            {
                yield return WalkToSlotAndAnimate(waiter, transfer.DeliverSlotInfo);
            }

            // Checked again because the walk lets time pass, in which the transfer may have left
            // InTransit.
            if (transfer.Status != eTransferStatus.InTransit)
            {
                continue;
            }

            // An owner id that is not a number, or an unknown client, only skips the attendance
            // entry; the delivery is still tried.
            if (int.TryParse(transfer.Destination.OwnerId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var clientId)
                && clientsSystem != null && clientsSystem.TryGetClient(clientId, out var client))
            {
                client.Order?.AddAttendingEmployee(waiter.Id, nameof(eCafePeopleType.WAITER));
            }

            if (transfer.TryDeliver())
            {
                _lastDestination = transfer.Destination;
            }
            else
            {
                transfer.Cancel();
                if (waiter.Storage is { } hands && hands.RawData.GetItemAmount(transfer.ItemType) > 0)
                {
                    // The hands are read after the cancel and the amount is capped at what they
                    // hold: a transfer of 3 with 2 in hand subtracts 2.
                    hands.RawData.SubtractAmount(transfer.ItemType, Math.Min(transfer.Amount, hands.RawData.GetItemAmount(transfer.ItemType)));
                }
            }
        }

        // Also reaches transfers the loop above skipped, such as those never picked up.
        for (var i = 0; i < transfers.Count; i++)
        {
            if (transfers[i].Status != eTransferStatus.Delivered)
            {
                transfers[i].Cancel();
            }
        }

        transfers.Clear();
        waiter.Storage?.Clear();
        Finish();
    }
}
