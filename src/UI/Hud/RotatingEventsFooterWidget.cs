using Cafe.UI.Ports;
using Cafe.UI.Widgets;

namespace Cafe.UI.Hud;

/// <summary>The footer's event badge: on while a rotating event runs, so that the player sees there is one to play.</summary>
public sealed class RotatingEventsFooterWidget : BaseWidget
{
    private readonly IRotatingEventsUIModelService _events;

    public RotatingEventsFooterWidget(IRotatingEventsUIModelService events) =>
        _events = events ?? throw new ArgumentNullException(nameof(events));

    /// <summary>The badge's look, shown while an event runs.</summary>
    public Cafe.Engine.Scene.SceneObject? _badge { get; set; }

    public bool IsShown { get; private set; }

    public void Refresh()
    {
        IsShown = _events.HasAnyActiveEvent;
        _badge?.SetActive(IsShown);
    }

    protected override void InitializeInternal() => Refresh();

    protected override void DisposeInternal()
    {
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    protected override void TickInternal(float deltaTime)
    {
        // An event's window opens and closes with the clock; the badge follows it without a listener.
        if (IsShown != _events.HasAnyActiveEvent)
        {
            Refresh();
        }
    }
}
