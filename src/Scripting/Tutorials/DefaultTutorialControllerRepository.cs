using Cafe.Engine.Scene;

namespace Cafe.Scripting.Tutorials;

/// <summary>The tutorials under one scene object, active ones only, depth first in hierarchy order.</summary>
public sealed class DefaultTutorialControllerRepository : Component, ITutorialControllerRepository
{
    public TutorialController[] GetTutorialControllers()
    {
        var found = new List<TutorialController>();
        SceneObject.GetComponentsInChildren(found);
        return [.. found];
    }
}
