/*
 * Gives camera inputs a common life cycle: the public methods keep the enabled state and call the
 * empty virtual hooks, which subclasses override as needed. Initialize enables the input and
 * Dispose disables it, and ticks reach the hooks only in between. The controller should be
 * assigned before enabling, or the events listener isn't told.
 */
using Cafe.Engine.Scene;

namespace Cafe.Modules.Cameras;

/// <summary>What moves the collider camera; switched on and off by its controller.</summary>
public abstract class CameraInput : Component
{
    public CameraController? cameraController { get; set; }

    public bool IsEnabled { get; private set; }

    public ICameraEventsListener? EventsListener { get; set; }

    public void Initialize()
    {
        Enable();
        OnInitialize();
    }

    public void Dispose()
    {
        Disable();
        OnDispose();
    }

    public void Enable()
    {
        // A repeated call stops here, so a subclass that subscribes to events in its hook isn't
        // subscribed twice.
        if (IsEnabled)
        {
            return;
        }

        IsEnabled = true;
        OnInputEnabled();
        if (cameraController != null)
        {
            EventsListener?.OnCameraInputEnabled(cameraController);
        }
    }

    public void Disable()
    {
        if (!IsEnabled)
        {
            return;
        }

        IsEnabled = false;
        // The hook runs before the listener is told, so the listener finds the input already
        // detached.
        OnInputDisabled();
        if (cameraController != null)
        {
            EventsListener?.OnCameraInputDisabled(cameraController);
        }
    }

    public void Tick(float deltaTime)
    {
        if (IsEnabled)
        {
            OnTicked(deltaTime);
        }
    }

    public void TickPhysics(float fixedDeltaTime)
    {
        if (IsEnabled)
        {
            OnPhysicsTicked(fixedDeltaTime);
        }
    }

    protected internal virtual void OnInputEnabled()
    {
    }

    protected internal virtual void OnInputDisabled()
    {
    }

    protected internal virtual void OnDispose()
    {
    }

    protected internal virtual void OnInitialize()
    {
    }

    protected internal virtual void OnTicked(float deltaTime)
    {
    }

    protected internal virtual void OnPhysicsTicked(float fixedDeltaTime)
    {
    }
}
