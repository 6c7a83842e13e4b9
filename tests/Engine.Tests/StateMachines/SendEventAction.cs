using Cafe.Engine.StateMachines;

namespace Cafe.Engine.Tests.StateMachines;

/// <summary>Sends <see cref="EventName"/> on entering, to its own machine or to the parent machine.</summary>
public sealed class SendEventAction : StateAction
{
    public string EventName { get; set; } = string.Empty;

    public bool ToParent { get; set; }

    protected override void OnEnter()
    {
        if (ToParent)
        {
            Machine.Parent?.SendEvent(EventName);
        }
        else
        {
            SendEvent(EventName);
        }
    }
}
