/*
 * Covers what the pools need around cloning: a check that an object still exists, injection of a
 * whole tree, and a component lookup that throws instead of returning null.
 */
using Cafe.Engine.Scene;

namespace Cafe.Core.Pools;

/// <summary>Helpers the pools share over scene objects.</summary>
internal static class SceneObjects
{
    /// <summary>
    /// An object whose destruction has begun already counts as dead, so it is neither lent out nor
    /// destroyed twice.
    /// </summary>
    public static bool IsAlive(SceneObject? sceneObject) =>
        sceneObject is not null && !sceneObject.IsDestroying && !sceneObject.IsDestroyed;

    /// <summary>Injects every component of the object and its descendants, inactive ones included.</summary>
    public static void InjectTree(SceneObject sceneObject, IComponentInjector? injector)
    {
        // Without an injector the tree is left as it was cloned.
        if (injector is null)
        {
            return;
        }

        var components = new List<Component>();
        sceneObject.GetComponentsInChildren(components, includeInactive: true);
        foreach (var component in components)
        {
            injector.Inject(component);
        }
    }

    public static T ComponentOf<T>(SceneObject sceneObject)
        where T : class =>
        sceneObject.GetComponent<T>()
        ?? throw new InvalidOperationException($"The template clone '{sceneObject.Name}' has no {typeof(T).Name}.");
}
