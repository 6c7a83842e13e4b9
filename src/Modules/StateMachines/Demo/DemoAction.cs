using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;

namespace Cafe.Modules.StateMachines.Demo;

/// <summary>A demonstration action that works on one scene object, named by a graph variable.</summary>
public abstract class DemoAction : StateAction
{
    protected static SceneObject? ObjectOf(StateValue<object?> value) => value.Value as SceneObject;
}
