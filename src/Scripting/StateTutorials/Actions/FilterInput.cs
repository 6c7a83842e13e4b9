using Cafe.Engine.StateMachines;

namespace Cafe.Scripting.StateTutorials.Actions;

/// <summary>Lets only the named object be tapped; a tap it blocks and the expected tap reach the graph as events.</summary>
public sealed class FilterInput : TutorialStateAction
{
    public const string TouchUnhandledEvent = "OnTouchUnhandled";
    public const string TouchHandledEvent = "OnTouchHandled";

    /// <summary>Matches no object, so that a graph that leaves it out blocks every tap.</summary>
    public const string NoObject = "fdsagdfhgfdhdgasd";

    private Action? _onUnhandled;
    private Action? _onHandled;

    public StateValue<string> clickableObject = NoObject;

    /// <summary>Names written in the graph: a list cannot stand for machine variables.</summary>
    public List<string> clickableWithoutCallbackObjects = [];

    protected override void OnInitialize()
    {
        _onUnhandled = () => SendEvent(TouchUnhandledEvent);
        _onHandled = () => SendEvent(TouchHandledEvent);
    }

    protected override void OnEnter()
    {
        var input = Owner?.inputModule;
        if (input is not null)
        {
            input.clickableObject = clickableObject.Value;
            input.clickableWithoutCallbackObjects = [.. clickableWithoutCallbackObjects];
            input.onTouchUnhandled = _onUnhandled;
            input.onTouchHandled = _onHandled;
        }

        Finish();
    }
}
