/*
 * Builds enqueue commands for zone queues and supplies their log; a null client or queue is passed
 * on unchecked.
 */
using Cafe.Domains.Zones.Commands;
using Cafe.Domains.Zones.Queues;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Commands;

namespace Cafe.Domains.Zones.UseCases;

internal sealed class ZoneQueueUseCases(ILog log) : IZoneQueues
{
    public EnqueueCommand TryToEnqueue(IZoneQueueClient? client, ZoneQueueSubController? queue, Action? onDequeue = null) =>
        new(client, queue, log, onDequeue);

    /// <summary>
    /// Explicit, so interface callers get ICommand and class callers keep the concrete type.
    /// </summary>
    ICommand IZoneQueues.TryToEnqueue(IZoneQueueClient? client, ZoneQueueSubController? queue, Action? onDequeue) => TryToEnqueue(client, queue, onDequeue);
}
