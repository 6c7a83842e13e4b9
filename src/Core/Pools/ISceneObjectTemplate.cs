using Cafe.Engine.Scene;

namespace Cafe.Core.Pools;

/// <summary>What a pool clones: makes a new object tree under the given parent.</summary>
public interface ISceneObjectTemplate
{
    SceneObject Instantiate(SceneObject parent);
}
