using Cafe.Engine.StateMachines;

namespace Cafe.Engine.Tests.StateMachines;

/// <summary>Sends <see cref="EventName"/> on entering, to its own machine or to the parent machine.</summary>
public sealed class SendEventAction : StateAction
{
    public string EventName { get; set; } = string.Empty;

    public bool ToParent { get; set; }

    /// <summary>Sent to its own machine while its state is left, when set.</summary>
    public string ExitEventName { get; set; } = string.Empty;

    protected override void OnEnter()
    {
        if (EventName.Length == 0)
        {
            return;
        }

        if (ToParent)
        {
            Machine.Parent?.SendEvent(EventName);
        }
        else
        {
            SendEvent(EventName);
        }
    }

    protected override void OnExit()
    {
        if (ExitEventName.Length > 0)
        {
            SendEvent(ExitEventName);
        }
    }
}
