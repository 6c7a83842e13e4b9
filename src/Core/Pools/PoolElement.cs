using Cafe.Engine.Scene;

namespace Cafe.Core.Pools;

/// <summary>One element of a component pool; disposing it destroys its object.</summary>
public sealed class PoolElement : IDisposable
{
    public PoolElement(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public bool IsUsed { get; set; }

    public void Dispose()
    {
        if (SceneObjects.IsAlive(SceneObject))
        {
            SceneObject.Destroy();
        }

        IsUsed = false;
    }
}
