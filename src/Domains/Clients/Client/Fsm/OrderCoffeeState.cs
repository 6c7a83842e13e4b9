using Cafe.Engine.Composition;
using System.Collections;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Randomness;
using Cafe.Game.Utilities;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>
/// At the desk: the barista's order job runs, then the client orders and pays. A desk lost on the way, or an
/// order with nothing in it, sends the client home rather than leaving it at the desk or at a table for nothing.
/// </summary>
internal sealed class OrderCoffeeState : ClientFsmBaseState
{
    public const string BARISTA = "BARISTA";
    public const float IdleSeconds = 1f;

    private Routine? _animations;

    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public IRandom? Random { get; set; }

    protected override void OnEnterClient(ClientController client) => StartRoutine(Run(client));

    protected override void OnExit()
    {
        StopRoutine(_animations);
        _animations = null;
    }

    private IEnumerator Run(ClientController client)
    {
        var desk = client.Blackboard.Desk;
        if (desk == null || desk.AssignedClientId != client.Id)
        {
            Logger.Error(ClientsLog.TAG, "client with id = " + client.Id + " has no desk to order at; it goes home");
            SendEvent(ClientFsmEvents.FAIL);
            yield break;
        }

        desk.StartJob();
        yield return null;
        if (!client.IsInWorld)
        {
            yield break;
        }

        client.Order?.AddAttendingEmployee(desk.AssignedBaristaId, BARISTA);
        _animations = PlayRandomLoop(client, ClientAnimations.Speaking, Random, WhileUnlocked);

        while (desk.Job != null && desk.HasRunningJob)
        {
            yield return null;
        }

        if (!client.IsInWorld)
        {
            yield break;
        }

        StopRoutine(_animations);
        _animations = null;
        var order = client.Order;
        order?.MakeOrder();
        if (order?.CurrentOrder is not { Count: > 0 })
        {
            // Nothing could be ordered: no table service will ever come, so the client leaves now.
            Logger.Warning(ClientsLog.TAG, "client with id = " + client.Id + " could order nothing; it goes home");
            SendEvent(ClientFsmEvents.FAIL);
            yield break;
        }

        client.OnFinishedOrder();
        if (client.CafeView?.Animator is { } idle && idle.HasState(ClientAnimations.Idle))
        {
            idle.Play(ClientAnimations.Idle);
        }

        yield return new WaitForSeconds(IdleSeconds);
        if (!client.IsInWorld)
        {
            yield break;
        }

        if (desk.AssignedClientId == client.Id)
        {
            desk.ClearAssignedClient();
        }
        else
        {
            Logger.Error(ClientsLog.TAG, "desk had another client assigned!");
        }

        Finish();
    }
}
