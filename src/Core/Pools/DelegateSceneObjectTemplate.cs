using Cafe.Engine.Scene;

namespace Cafe.Core.Pools;

/// <summary>A template made from code: the function builds one clone under the parent it is given.</summary>
public sealed class DelegateSceneObjectTemplate : ISceneObjectTemplate
{
    private readonly Func<SceneObject, SceneObject> _instantiate;

    public DelegateSceneObjectTemplate(Func<SceneObject, SceneObject> instantiate)
    {
        ArgumentNullException.ThrowIfNull(instantiate);
        _instantiate = instantiate;
    }

    public SceneObject Instantiate(SceneObject parent) => _instantiate(parent);
}
