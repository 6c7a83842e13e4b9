/*
 * Keeps the record of one client's stay in a line. StartQueue opens a stay as PENDING, and the
 * queue's callbacks or ForceExitQueue close it through Finish, which stores the outcome and raises
 * Finished. ClientController passes both values on to the zone queue, and ClientCleanUp reads
 * State to decide whether the client must still be pulled out.
 */
using System.Numerics;
using Cafe.Domains.Zones.Queues;
using Cafe.Engine.Logging;
using Cafe.Modules.Queues;

namespace Cafe.Domains.Clients.Client;

/// <summary>The client as an element of a waiting line: it walks to the place it is given and records how it left.</summary>
public sealed class ClientQueueSubController : IQueueElement
{
    /// <summary>2^31 seconds: a client never times out of the line in practice.</summary>
    public const float CustomTimeOut = 2147483648f;

    private readonly ClientController _client;
    private readonly ILog _log;

    public ClientQueueSubController(ClientController client, ILog log)
    {
        _client = client ?? throw new ArgumentNullException(nameof(client));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// ClientController casts this to eZoneQueueExit by number, so the two enums must keep matching
    /// values.
    /// </summary>
    public eClientQueueSubControllerState State { get; private set; }

    public bool Finished { get; private set; }

    /// <summary>
    /// Stays set after the stay ends, so a non-null queue alone does not mean the client is still
    /// in line; check State too.
    /// </summary>
    public ZoneQueueSubController? ZoneQueue { get; private set; }

    public bool HasCustomTimeOut => true;

    public float GetCustomTimeOut() => CustomTimeOut;

    public void StartQueue(ZoneQueueSubController queue)
    {
        ZoneQueue = queue ?? throw new ArgumentNullException(nameof(queue));
        State = eClientQueueSubControllerState.PENDING;
        Finished = false;
    }

    public void OnAssignQueuePosition(Vector3 position) => _client.Navigation?.MoveTo(position);

    public void OnFinishQueue() => Finish(eClientQueueSubControllerState.SUCCESS);

    public void OnCloseQueue() => Finish(eClientQueueSubControllerState.QUEUE_CLOSED);

    public void OnQueueWaitTimeOut() => Finish(eClientQueueSubControllerState.QUEUE_TIMEOUT);

    public void ForceExitQueue()
    {
        if (State != eClientQueueSubControllerState.PENDING)
        {
            _log.Error(ClientsLog.TAG, "client queue subcontroller should be in PENDING state");
            return;
        }

        // Leaves the queue first and records last, so FORCED_EXIT stands even if the queue calls
        // back here meanwhile.
        ZoneQueue?.ForceExit(this);
        Finish(eClientQueueSubControllerState.FORCED_EXIT);
    }

    private void Finish(eClientQueueSubControllerState state)
    {
        State = state;
        Finished = true;
    }
}
