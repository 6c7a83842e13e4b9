using Cafe.Engine.Scene;

namespace Cafe.UI.Widgets;

/// <summary>
/// The base of every reusable piece of a screen that is not a menu: one lifecycle (initialize and subscribe, tick,
/// unsubscribe, dispose) with a step for each, and the time since it was last initialized. Its owner decides when
/// it ticks; there is no visibility test here.
/// </summary>
public abstract class BaseWidget : Component, IDisposable
{
    private bool _isSubscribedToEvents;

    public bool IsSubscribedToEvents => _isSubscribedToEvents;

    public float TimeElapsed { get; private set; }

    /// <summary>May be called again for new data: each call repeats every step, and listeners are never registered twice.</summary>
    public void Initialize()
    {
        TimeElapsed = 0f;
        InitializeInternal();
        SubscribeToEvents();
    }

    public void SubscribeToEvents()
    {
        if (_isSubscribedToEvents)
        {
            UnSubscribeToEventsInternal();
        }

        SubscribeToEventsInternal();
        _isSubscribedToEvents = true;
    }

    public void UnSubscribeToEvents()
    {
        if (!_isSubscribedToEvents)
        {
            return;
        }

        UnSubscribeToEventsInternal();
        _isSubscribedToEvents = false;
    }

    public virtual void Dispose()
    {
        UnSubscribeToEvents();
        DisposeInternal();
    }

    public void Tick(float deltaTime)
    {
        TimeElapsed += deltaTime;
        TickInternal(deltaTime);
    }

    protected abstract void InitializeInternal();

    protected abstract void DisposeInternal();

    protected abstract void SubscribeToEventsInternal();

    protected abstract void UnSubscribeToEventsInternal();

    protected virtual void TickInternal(float deltaTime)
    {
    }
}
