/*
 * Stands between the actions that request animations and the view that plays them. BindView
 * subscribes it to the view's animation ends; each request then stores its listener and drives the
 * animator, and the next end reported is passed to that listener once. Requests made while no view
 * is bound reach no animator.
 */
namespace Cafe.Domains.People.Runtime;

/// <summary>Drives a person's animator and tells the one waiting listener when the animation it asked for ends.</summary>
public sealed class PeopleAnimationSubController : IPeopleAnimationEventsListener
{
    public const string WalkSpeedParameter = "walk_speed";

    private readonly PeopleController _people;
    private IPeopleView? _view;
    /// <summary>
    /// Holds one listener at most: each new request overwrites it, even with null. If A and then B
    /// are requested before any end is reported, only B's listener is called.
    /// </summary>
    private IPeopleAnimationEventsListener? _listener;

    public PeopleAnimationSubController(PeopleController people)
    {
        _people = people ?? throw new ArgumentNullException(nameof(people));
    }

    public PeopleController People => _people;

    public void BindView(IPeopleView view)
    {
        _view = view;
        view.ListenToAnimationEvents(this);
    }

    public void UnbindView()
    {
        // Unsubscribes while the view is still known; clearing the field first would leave the
        // subscription in place.
        _view?.StopListeningToAnimationEvents();
        _view = null;
    }

    /// <summary>
    /// Leaves the waiting listener alone, unlike the animation requests below.
    /// </summary>
    public void SetMovementSpeed(float speed) => _view?.Animator?.SetFloat(WalkSpeedParameter, speed);

    public void PlayAnimation(string animationName, IPeopleAnimationEventsListener? listener)
    {
        _listener = listener;
        _view?.Animator?.Play(animationName);
    }

    public void PlayOneShotAnimation(string triggerName, IPeopleAnimationEventsListener? listener)
    {
        _listener = listener;
        _view?.Animator?.SetTrigger(triggerName);
    }

    public void EnableState(string parameterName, IPeopleAnimationEventsListener? listener)
    {
        _listener = listener;
        _view?.Animator?.SetBool(parameterName, true);
    }

    public void DisableState(string parameterName, IPeopleAnimationEventsListener? listener)
    {
        _listener = listener;
        _view?.Animator?.SetBool(parameterName, false);
    }

    public void OnAnimationFinished()
    {
        // The field is cleared before the call, so a listener that requests another animation from
        // its callback keeps its new registration. Clearing it afterwards would wipe that out.
        var listener = _listener;
        _listener = null;
        listener?.OnAnimationFinished();
    }
}
