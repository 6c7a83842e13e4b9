namespace Cafe.Core.Pools;

/// <summary>One entry of an <see cref="InternalPool{T}"/>: the item and whether it is handed out.</summary>
public sealed class PooledObject<T>
{
    public PooledObject(T sceneObject) => this.sceneObject = sceneObject;

    public T sceneObject { get; }

    public bool isUsed { get; set; }
}
