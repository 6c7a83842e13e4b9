using Cafe.Engine.StateMachines;

namespace Cafe.Modules.StateMachines.Demo;

/// <summary>Stops a child machine and tells its parent with an event, handing control back, then finishes.</summary>
public sealed class ReturnToParent : DemoAction
{
    public StateValue<object?> fsmObject = new(null);

    public StateValue<string> eventToParent = new(string.Empty);

    protected override void OnEnter()
    {
        var fsm = ObjectOf(fsmObject)?.GetComponent<Fsm>();
        if (fsm != null)
        {
            fsm.Disable();
            if (eventToParent.Value.Length > 0)
            {
                fsm.Parent?.SendEvent(eventToParent.Value);
            }
        }

        Finish();
    }
}
