using Cafe.Domains.Zones.Queues;
using Cafe.Domains.Zones.Secondary;
using Cafe.Game.Commands;

namespace Cafe.Domains.Zones.Primary;

/// <summary>Waiting in a zone's queue, as a command the person's state runs until it is served or gives up.</summary>
public interface IZoneQueues
{
    ICommand TryToEnqueue(IZoneQueueClient? client, ZoneQueueSubController? queue, Action? onDequeue = null);
}
