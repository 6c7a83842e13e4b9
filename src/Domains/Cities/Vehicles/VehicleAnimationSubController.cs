/*
 * Passes parameters to the bound view's animator and relays the view's animation end to one
 * waiting listener. Without a view or animator the setters change no parameter, yet they still
 * replace the listener. The view calls OnAnimationFinished, which ends the wait.
 */
namespace Cafe.Domains.Cities.Vehicles;

/// <summary>Sets the car's animator parameters and tells the one-shot listener of the next animation end, once.</summary>
internal sealed class VehicleAnimationSubController : IVehicleAnimationSubController, IVehicleAnimationEventsListener
{
    private IVehicleView? _view;
    private IVehicleAnimationEventsListener? _listener;

    public void BindView(IVehicleView view)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        view.ListenToAnimationEvents(this);
    }

    public void UnbindView()
    {
        _view?.StopListeningToAnimationEvents();
        _view = null;
    }

    public void SetFloat(string name, float value) => _view?.Animator?.SetFloat(name, value);

    public void EnableBool(string name, IVehicleAnimationEventsListener? listener)
    {
        // Replaces whoever was still waiting; null leaves nobody to tell.
        _listener = listener;
        _view?.Animator?.SetBool(name, true);
    }

    public void Disablebool(string name, IVehicleAnimationEventsListener? listener)
    {
        _listener = listener;
        _view?.Animator?.SetBool(name, false);
    }

    public void SetTrigger(string name, IVehicleAnimationEventsListener? listener)
    {
        _listener = listener;
        _view?.Animator?.SetTrigger(name);
    }

    public void OnAnimationFinished()
    {
        var listener = _listener;
        // Cleared before the call, so a listener that starts another animation from its callback
        // keeps its new registration.
        _listener = null;
        listener?.OnAnimationFinished();
    }
}
