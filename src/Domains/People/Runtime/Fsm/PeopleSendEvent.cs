using Cafe.Engine.StateMachines;

namespace Cafe.Domains.People.Runtime.Fsm;

/// <summary>Sends an event to the person's state machine (the deepest enabled one).</summary>
internal sealed class PeopleSendEvent : PeopleActionBase
{
    public StateValue<string> eventName { get; set; } = new(string.Empty);

    protected override void OnEnterInternal()
    {
        var name = eventName.Value;
        if (!string.IsNullOrEmpty(name))
        {
            Person!.Fsm?.SendEvent(name);
        }

        Finish();
    }
}
