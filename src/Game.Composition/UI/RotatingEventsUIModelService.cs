using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>The rotating events as the HUD reads them, asked each time.</summary>
public sealed class RotatingEventsUIModelService : IRotatingEventsUIModelService
{
    private readonly Lazy<RotatingEventsUseCases> _events;

    public RotatingEventsUIModelService(Lazy<RotatingEventsUseCases> events) => _events = events ?? throw new ArgumentNullException(nameof(events));

    public bool HasAnyActiveEvent => _events.Value.HasAnyActiveEvent;

    public bool IsEventCity => _events.Value.IsEventCity;
}
