using Cafe.UI.Ports;
using Cafe.UI.Widgets;

namespace Cafe.UI.Hud;

/// <summary>The footer's event badge: on while a rotating event runs, so that the player sees there is one to play.</summary>
public sealed class RotatingEventsFooterWidget : BaseWidget
{
    private readonly IRotatingEventsUIModelService _events;

    private readonly Action _onClick;

    public RotatingEventsFooterWidget(IRotatingEventsUIModelService events)
    {
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _onClick = () =>
        {
            // A tap while no event is on does nothing.
            if (IsShown)
            {
                OpenMenu?.Invoke();
            }
        };
    }

    /// <summary>The badge's button; a tap opens the events menu while an event is on.</summary>
    public Cafe.UI.Buttons.ButtonBase? _button { get; set; }

    /// <summary>Opens the events menu; set by the cafe scene.</summary>
    public Action? OpenMenu { get; set; }

    /// <summary>The badge's look, shown while an event runs.</summary>
    public Cafe.Engine.Scene.SceneObject? _badge { get; set; }

    public bool IsShown { get; private set; }

    public void Refresh()
    {
        IsShown = _events.HasAnyActiveEvent;
        _badge?.SetActive(IsShown);
    }

    protected override void InitializeInternal()
    {
        _button?.Initialize();
        _button?.onClick.Add(_onClick);
        Refresh();
    }

    protected override void DisposeInternal()
    {
        _button?.onClick.Remove(_onClick);
        _button?.Dispose();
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
