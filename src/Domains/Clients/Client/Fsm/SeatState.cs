/*
 * Takes the client from the desk to the seat that the queue state left on the blackboard. The
 * reservation is checked before the walk and again after it, and either failure sends FAIL, while
 * success reports the arrival, plays the seat's animation and finishes.
 */
using Cafe.Engine.Composition;
using System.Collections;
using Cafe.Domains.Clients.UseCases;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>The client walks to its reserved seat and sits; a seat gone on the way sends it home.</summary>
internal sealed class SeatState : ClientFsmBaseState
{
    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public ClientsMovementUseCases? Movement { get; set; }

    protected override void OnEnterClient(ClientController client) => StartRoutine(Run(client));

    private IEnumerator Run(ClientController client)
    {
        var seat = client.Blackboard.TableSlot;
        // PersonId must still be this client's id: a seat that exists but is held for another
        // counts as lost.
        if (seat?.View is not { } view || seat.PersonId != client.Id)
        {
            Logger.Error(ClientsLog.TAG, "client with id = " + client.Id + " lost its seat; it goes home");
            SendEvent(ClientFsmEvents.FAIL);
            yield break;
        }

        var animation = view.animationName;
        yield return Required(Movement, nameof(Movement), this).MoveToSlot(client, seat, teleportOnArrival: true).Execute();
        // The walk spans many frames, in which the seat may be swapped or given to another, so the
        // first check no longer holds.
        if (client.Blackboard.TableSlot != seat || seat.PersonId != client.Id)
        {
            Logger.Error(ClientsLog.TAG, "client with id = " + client.Id + " lost its seat; it goes home");
            SendEvent(ClientFsmEvents.FAIL);
            yield break;
        }

        client.OnReachedTable(emit: true);
        if (client.CafeView?.Animator is { } animator && animator.HasState(animation))
        {
            client.Animation?.PlayAnimation(animation, null);
        }

        Finish();
    }
}
