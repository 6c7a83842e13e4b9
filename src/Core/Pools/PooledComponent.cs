/*
 * Pairs a component with the flag its pool reads before handing it out.
 */
using Cafe.Engine.Scene;

namespace Cafe.Core.Pools;

/// <summary>One element of a <see cref="Pool{T}"/>.</summary>
public sealed class PooledComponent<T>
    where T : Component
{
    public PooledComponent(T sceneObject) => this.sceneObject = sceneObject;

    public T sceneObject { get; }

    public bool isUsed { get; set; }
}
