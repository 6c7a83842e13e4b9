using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>The rotating events as the HUD reads them, asked each time.</summary>
public sealed class RotatingEventsUIModelService : IRotatingEventsUIModelService
{
    // Lazy: the rotating events' rewards wait on a popup of the UI system, and the UI scene that builds the UI system
    // gives the HUD this reader.
    private readonly Lazy<IRotatingEventsUseCases> _events;

    private readonly IRotatingEventFooterWidgetUIModel _footer;

    public RotatingEventsUIModelService(Lazy<IRotatingEventsUseCases> events, Lazy<IRotatingEventsSystem> system)
    {
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _footer = new RotatingEventFooterWidgetUIModel(system ?? throw new ArgumentNullException(nameof(system)));
    }

    public bool HasAnyActiveEvent => _events.Value.HasAnyActiveEvent;

    public bool IsEventCity => _events.Value.IsEventCity;

    public IRotatingEventFooterWidgetUIModel GetFooterUIModel() => _footer;
}
