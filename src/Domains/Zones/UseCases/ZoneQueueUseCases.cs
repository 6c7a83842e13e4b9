using Cafe.Domains.Zones.Commands;
using Cafe.Domains.Zones.Queues;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Zones.UseCases;

public sealed class ZoneQueueUseCases(ILog log)
{
    public EnqueueCommand TryToEnqueue(IZoneQueueClient? client, ZoneQueueSubController? queue, Action? onDequeue = null) =>
        new(client, queue, log, onDequeue);
}
