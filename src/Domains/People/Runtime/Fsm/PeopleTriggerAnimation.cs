/*
 * Fires a trigger through the person's animation controller and finishes in the same entry,
 * staying registered as the listener for the animation's end.
 */
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.People.Runtime.Fsm;

/// <summary>Fires an animator trigger; when the one-shot animation ends, sends <see cref="onAnimationFinishedEvent"/>.</summary>
internal sealed class PeopleTriggerAnimation : PeopleActionBase, IPeopleAnimationEventsListener
{
    public StateValue<string> triggerName { get; set; } = new(string.Empty);

    public string onAnimationFinishedEvent { get; set; } = string.Empty;

    public void OnAnimationFinished()
    {
        // With an empty name the end of the animation passes silently.
        if (!string.IsNullOrEmpty(onAnimationFinishedEvent))
        {
            Machine.SendEvent(onAnimationFinishedEvent);
        }
    }

    protected override void OnEnterInternal()
    {
        // Passing this replaces any listener still waiting on that person's earlier animation.
        Person!.Animation?.PlayOneShotAnimation(triggerName.Value, this);
        Finish();
    }
}
