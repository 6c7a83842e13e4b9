using Cafe.Domains.Production.Counter.Primary;
using Cafe.Engine.Composition;
using System.Collections;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.UseCases;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Tables;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Randomness;
using Cafe.Game.Commands;
using Cafe.Game.Ports.Cities;
using Cafe.Game.Utilities;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>
/// The client walks in, queues at the counter and, once released, walks to a free desk. Whatever keeps it from
/// the desk (no counter, a refused or broken line, no desk or seat left when released) fails it home.
/// </summary>
internal sealed class DoCounterQueueState : ClientFsmBaseState
{
    private static readonly Predicate<ICounterZone> AnyCounter = static _ => true;

    private Routine? _animations;

    // The client this state queues and its seat's callback, made once for the state: the state goes from client to
    // client with its pooled view, and a closure of its own was two objects at every client's arrival.
    private ClientController? _queued;
    private Action? _assignSeat;

    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public IZoneQueues? Queues { get; set; }

    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public ClientsMovementUseCases? Movement { get; set; }

    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public IZonesSystem? Zones { get; set; }

    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public IClientsDataProvider? Data { get; set; }

    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public IRandom? Random { get; set; }

    /// <summary>Injected with the machine's services; none in a cafe without cars.</summary>
    [Inject(Optional = true)]
    public IVehicleClientsService? Vehicles { get; set; }

    protected override void OnEnterClient(ClientController client) => StartRoutine(Run(client));

    protected override void OnExit()
    {
        StopRoutine(_animations);
        _animations = null;
        _queued = null;
    }

    private IEnumerator Run(ClientController client)
    {
        var movement = Required(Movement, nameof(Movement), this);
        var zones = Required(Zones, nameof(Zones), this);

        // A car's client first walks from its spot to the sideway, led by its car; walking it anywhere before
        // that walk ends would take its navigation from the car.
        while (Vehicles?.IsArrivingByCar(client.Id) == true)
        {
            yield return null;
        }

        if (!client.IsPriorityClient && !client.IsTeleportedToQueueClient && Data?.EntryPoint is { } entry)
        {
            yield return movement.MoveToPosition(client, entry).Execute();
        }

        var counter = zones.FindFirst(AnyCounter);
        if (counter == null)
        {
            // Standing in the street for ever would hold the client's place in the cafe; it goes home instead.
            Logger.Error(ClientsLog.TAG, "No counter was found");
            SendEvent(ClientFsmEvents.FAIL);
            yield break;
        }

        _queued = client;
        var enqueue = Required(Queues, nameof(Queues), this).TryToEnqueue(client, counter.Queue, _assignSeat ??= AssignQueuedSeat);
        StartWaitingAnimations(client);
        yield return enqueue.Execute();
        StopRoutine(_animations);
        _animations = null;
        if (enqueue.Result != eCommandResult.Success)
        {
            if (client.Queue is { } element)
            {
                counter.Queue.Queue?.Remove(element);
            }

            SendEvent(ClientFsmEvents.FAIL);
            yield break;
        }

        var desk = counter.GetFirstDeskWithoutClient();
        if (desk == null || client.Blackboard.TableSlot == null)
        {
            Logger.Error(ClientsLog.TAG, "client with id = " + client.Id + " left the line with no free desk or seat; it goes home");
            SendEvent(ClientFsmEvents.FAIL);
            yield break;
        }

        desk.AssignClient(client.Id);
        client.Blackboard.Desk = desk;
        var slot = desk.Slots.GetRandomSlotOfType((int)eSlotType.CLIENT);
        client.OnExitedQueue();
        if (slot != null)
        {
            yield return movement.MoveToSlot(client, slot, teleportOnArrival: true).Execute();
        }

        client.OnStartedOrder();
        Finish();
    }

    /// <summary>Released from the line: a seat for the client this state queues, if it still queues one.</summary>
    private void AssignQueuedSeat()
    {
        if (_queued is { } client)
        {
            AssignSeat(client, Required(Zones, nameof(Zones), this));
        }
    }

    private void AssignSeat(ClientController client, IZonesSystem zones)
    {
        var table = DrawTableWithFreeSeat(zones.Zones, Required(Random, nameof(Random), this));
        if (table == null)
        {
            Logger.Error(ClientsLog.TAG, "Error: Table not available. This should not happen.");
            return;
        }

        if (table.Slots.GetRandomSlotOfType((int)eSlotType.CLIENT, freeOnly: true) is not CafeSlotController seat)
        {
            Logger.Error(ClientsLog.TAG, "Error: Table not available. This should not happen.");
            return;
        }

        client.Blackboard.Table = table;
        client.Blackboard.TableSlot = seat;
        seat.Associate(client.Id);
    }

    /// <summary>One of the tables with a free seat, each as likely, drawn without a list of them.</summary>
    private static TableZoneController? DrawTableWithFreeSeat(IReadOnlyList<ZoneController> zones, IRandom random)
    {
        var count = 0;
        for (var i = 0; i < zones.Count; i++)
        {
            if (zones[i] is TableZoneController table && table.HaveSeatsAvailable())
            {
                count++;
            }
        }

        if (count == 0)
        {
            return null;
        }

        var pick = random.Next(0, count);
        for (var i = 0; i < zones.Count; i++)
        {
            if (zones[i] is TableZoneController table && table.HaveSeatsAvailable() && pick-- == 0)
            {
                return table;
            }
        }

        return null;
    }

    /// <summary>A waiting move plays only while the client stands in the line, not while it steps forward.</summary>
    private static Func<bool> WhileStillAndUnlocked(ClientController client)
    {
        var view = client.CafeView ?? throw new InvalidOperationException("client with id = " + client.Id + " has no view to animate");
        return () => !client.IsAnimationLocked && !view.IsMoving;
    }

    private void StartWaitingAnimations(ClientController client)
    {
        if (client.CafeView != null)
        {
            _animations = PlayRandomLoop(client, ClientAnimations.Waiting, Random, WhileStillAndUnlocked);
        }
    }
}
