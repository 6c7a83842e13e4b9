/*
 * Receives the end of an animation, both from view to animation controller and from there to the
 * waiting action.
 */
namespace Cafe.Domains.People.Runtime;

public interface IPeopleAnimationEventsListener
{
    void OnAnimationFinished();
}
