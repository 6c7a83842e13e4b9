using Cafe.Engine.StateMachines;

namespace Cafe.Modules.StateMachines.Demo;

/// <summary>Hands control to the machine of a child object, then finishes; the state then waits for the child's event.</summary>
public sealed class GoToChild : DemoAction
{
    public StateValue<object?> childObject = new(null);

    protected override void OnEnter()
    {
        ObjectOf(childObject)?.GetComponent<Fsm>()?.Enable();
        Finish();
    }
}
