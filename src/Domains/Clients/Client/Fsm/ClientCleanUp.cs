using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>
/// Gives back everything a client holds on its road: deliveries under way, its place in the line, its slot,
/// its desk and its seat, and its order with the counter's reservations. Run by the clean-up state, and by the
/// client itself when its view goes away before the road led it there.
/// </summary>
internal static class ClientCleanUp
{
    public static void Run(ClientController client, ILog log)
    {
        ArgumentNullException.ThrowIfNull(client);
        ArgumentNullException.ThrowIfNull(log);
        client.Storage?.TransferOps.CancelAllPendingTransfers();
        if (client.State == eClientState.WAITING_QUEUE && client.Queue is { State: eClientQueueSubControllerState.PENDING } queue)
        {
            queue.ForceExitQueue();
        }

        client.Slot?.FreeCurrentSlot();
        var board = client.Blackboard;
        if (board.Desk is { } desk && desk.AssignedClientId == client.Id)
        {
            desk.ClearAssignedClient();
        }

        if (board.TableSlot is { } seat && seat.PersonId == client.Id)
        {
            seat.Free();
        }

        board.Desk = null;
        board.Table = null;
        board.TableSlot = null;
        if (client.Order is { HasOrder: true } order)
        {
            order.ClearOrder();
        }
    }

    /// <summary>Whether the client still holds something that the clean-up gives back.</summary>
    public static bool HoldsAnything(ClientController client) =>
        client.Blackboard.Desk != null || client.Blackboard.TableSlot != null || client.Order is { HasOrder: true }
        || client.Queue is { State: eClientQueueSubControllerState.PENDING, ZoneQueue: not null };
}
