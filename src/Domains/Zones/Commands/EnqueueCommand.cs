/*
 * Runs a client's stay in a zone's queue as a coroutine: try to enter, wait until the client
 * reports that it has finished, then turn its exit reason into a command result. A missing client
 * or queue ends it as a fatal error, and a refused entry as a plain failure. Result stays
 * Undefined until one of these ends is reached.
 */
using System.Collections;
using Cafe.Domains.Zones.Queues;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.Commands;

namespace Cafe.Domains.Zones.Commands;

/// <summary>A client waits in a zone's line until it is served; a priority client takes the last place of a full line.</summary>
internal sealed class EnqueueCommand(IZoneQueueClient? client, ZoneQueueSubController? queueSubcontroller, ILog log, Action? onDequeue = null) : ICommand
{
    public const string NoClientLog = "Person does not exist anymore.";
    public const string NoQueueLog = "QueueSubcontroller does not exist anymore.";
    public const string CannotEnqueue = "CANNOT ENQUEUE";
    public const string ForcedExit = "FORCED EXIT";
    public const string Timeout = "TIMEOUT";
    public const string Closed = "CLOSED";

    public eCommandResult Result { get; private set; } = eCommandResult.Undefined;

    public string ErrorMessage { get; private set; } = string.Empty;

    public Action? OnDequeue { get; } = onDequeue;

    public IEnumerator Execute()
    {
        if (client == null)
        {
            Fatal(NoClientLog);
            yield break;
        }

        if (queueSubcontroller == null)
        {
            Fatal(NoQueueLog);
            yield break;
        }

        var entered = queueSubcontroller.TryToEnqueue(client.QueueElement);
        // Only a priority client refused by a line that is not empty gets a second try.
        if (!entered && client.IsPriorityClient && queueSubcontroller.Length > 0 && queueSubcontroller.Queue is { } line)
        {
            // The last place is the count less one: with 5 waiting, index 4.
            if (line.ElementAt(line.QueueCount - 1) is { } last)
            {
                queueSubcontroller.ForceExit(last);
            }

            // Gives up one step between the forced exit and the second attempt, which can still be
            // refused.
            yield return null;
            entered = queueSubcontroller.TryToEnqueue(client.QueueElement);
        }

        if (!entered)
        {
            Fail(CannotEnqueue);
            yield break;
        }

        client.OnEnterQueue();
        client.StartQueue(queueSubcontroller);
        while (!client.IsQueueFinished)
        {
            yield return null;
        }

        // Read only after the wait, when the client has finished with the queue.
        switch (client.QueueExit)
        {
            case eZoneQueueExit.FORCED_EXIT:
                Fail(ForcedExit);
                break;
            case eZoneQueueExit.QUEUE_TIMEOUT:
                Fail(Timeout);
                break;
            case eZoneQueueExit.QUEUE_CLOSED:
                Fail(Closed);
                break;
            default:
                // Any exit not listed above counts as served. The callback runs before Result is
                // set, so it still sees Undefined there.
                OnDequeue?.Invoke();
                Result = eCommandResult.Success;
                break;
        }
    }

    public void ForceDispose()
    {
    }

    /// <summary>
    /// Unlike Fail, this also logs, as a missing object is treated as an error and a lost place is
    /// not.
    /// </summary>
    private void Fatal(string message)
    {
        log.Error(ZonesLog.TAG, message);
        Result = eCommandResult.FatalError;
        ErrorMessage = message;
    }

    private void Fail(string message)
    {
        Result = eCommandResult.Failure;
        ErrorMessage = message;
    }
}
