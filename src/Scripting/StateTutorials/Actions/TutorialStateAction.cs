using Cafe.Engine.StateMachines;
using Newtonsoft.Json;

namespace Cafe.Scripting.StateTutorials.Actions;

/// <summary>A step of a tutorial's graph that acts on the tutorial that runs the graph.</summary>
public abstract class TutorialStateAction : StateAction
{
    /// <summary>The tutorial whose machine holds this action; handed over by the tutorial before its machine runs.</summary>
    [JsonIgnore]
    public TutorialController? Owner { get; internal set; }
}
