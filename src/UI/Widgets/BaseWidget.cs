using Cafe.Engine.Scene;
using Cafe.UI.Buttons;

namespace Cafe.UI.Widgets;

/// <summary>
/// The base of every reusable piece of a screen that is not a menu: one lifecycle (initialize and subscribe, tick,
/// unsubscribe, dispose) with a step for each, and the time since it was last initialized. Its owner decides when
/// it ticks; there is no visibility test here.
/// </summary>
public abstract class BaseWidget : Component, IDisposable
{
    private bool _isSubscribedToEvents;

    /// <summary>The widget's buttons with what each click does; they follow the widget's lifecycle.</summary>
    protected ButtonClicks Clicks { get; } = new();

    public bool IsSubscribedToEvents => _isSubscribedToEvents;

    public float TimeElapsed { get; private set; }

    /// <summary>May be called again for new data: each call repeats every step, and listeners are never registered twice.</summary>
    public void Initialize()
    {
        TimeElapsed = 0f;
        InitializeInternal();
        Clicks.Initialize();
        SubscribeToEvents();
    }

    public void SubscribeToEvents()
    {
        if (_isSubscribedToEvents)
        {
            Clicks.UnSubscribe();
            UnSubscribeToEventsInternal();
        }

        SubscribeToEventsInternal();
        Clicks.Subscribe();
        _isSubscribedToEvents = true;
    }

    public void UnSubscribeToEvents()
    {
        if (!_isSubscribedToEvents)
        {
            return;
        }

        Clicks.UnSubscribe();
        UnSubscribeToEventsInternal();
        _isSubscribedToEvents = false;
    }

    public virtual void Dispose()
    {
        UnSubscribeToEvents();
        Clicks.Dispose();
        DisposeInternal();
    }

    public void Tick(float deltaTime)
    {
        TimeElapsed += deltaTime;
        TickInternal(deltaTime);
    }

    protected virtual void InitializeInternal()
    {
    }

    protected virtual void DisposeInternal()
    {
    }

    protected virtual void SubscribeToEventsInternal()
    {
    }

    protected virtual void UnSubscribeToEventsInternal()
    {
    }

    protected virtual void TickInternal(float deltaTime)
    {
    }
}
