/*
 * Switches an animator boolean on or off through the person's animation controller and finishes in
 * the same entry. It passes itself as the listener, so the animation's end arrives later, through
 * OnAnimationFinished.
 */
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.People.Runtime.Fsm;

/// <summary>Sets an animator boolean; when the animation it leads to ends, sends <see cref="onAnimationFinishedEvent"/>.</summary>
internal sealed class PeopleChangeAnimationState : PeopleActionBase, IPeopleAnimationEventsListener
{
    public StateValue<string> parameterName { get; set; } = new(string.Empty);

    public StateValue<bool> parameterValue { get; set; } = new(false);

    public string onAnimationFinishedEvent { get; set; } = string.Empty;

    public void OnAnimationFinished()
    {
        // An empty name means that no graph event is wanted.
        if (!string.IsNullOrEmpty(onAnimationFinishedEvent))
        {
            Machine.SendEvent(onAnimationFinishedEvent);
        }
    }

    protected override void OnEnterInternal()
    {
        var animation = Person!.Animation;
        if (parameterValue.Value)
        {
            animation?.EnableState(parameterName.Value, this);
        }
        else
        {
            animation?.DisableState(parameterName.Value, this);
        }

        // Does not wait for the animation; a graph that must wait needs the event.
        Finish();
    }
}
