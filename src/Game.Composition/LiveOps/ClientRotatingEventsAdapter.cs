using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.LiveOps.RotatingEvents;

using Cafe.Domains.LiveOps.RotatingEvents.Primary;
namespace Cafe.Game.Composition.LiveOps;

/// <summary>The clients' access to the rotating events: their use cases, which add points only in a running event's city.</summary>
public sealed class ClientRotatingEventsAdapter(IRotatingEventsUseCases events) : IClientRotatingEventsService
{
    public bool IsValidEventCity => events.IsValidEventCity;

    public void AddBaseEventPoints(int amount) => events.AddBaseEventPoints(amount);
}
