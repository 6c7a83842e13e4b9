/*
 * Keeps a list of components, each with a used flag, and lends them out. Provide takes the first
 * free one that is still alive, or grows the list through Expand, which clones the template,
 * injects the clone and passes it to Register. Free clears the flag and puts the object back under
 * the parent. Initialize prefills the list, and running it again marks the elements free, even
 * those still lent out.
 */
using System.Numerics;
using Autofac;
using Cafe.Engine.Scene;

namespace Cafe.Core.Pools;

/// <summary>
/// The scene pool over one component type. Unlike <see cref="ObjectPool"/> it may be initialised again
/// (which moves the authored elements back), leaves authored elements active when it does, and always
/// re-parents an element it frees.
/// </summary>
public sealed class Pool<T> : Component
    where T : Component
{
    /// <summary>The scene's container scope; when set, clones are injected from it.</summary>
    public ILifetimeScope? sceneContext { get; set; }

    public Vector3 pooledPosition { get; set; }

    public int initialElements { get; set; }

    public Transform? pooledParent { get; set; }

    public ISceneObjectTemplate? template { get; set; }

    public List<PooledComponent<T>> pooledElements { get; } = [];

    public IComponentInjector? Injector { get; set; }

    private Transform Parent => pooledParent ?? Transform;

    public void Initialize()
    {
        // Replaces an injector set earlier, so the scope wins when both are given.
        if (sceneContext is not null)
        {
            Injector = new Cafe.Engine.Composition.ScopeInjector(sceneContext);
        }

        foreach (var element in pooledElements)
        {
            element.isUsed = false;
            element.sceneObject.Transform.Position = pooledPosition;
            element.sceneObject.Transform.SetParent(Parent, keepWorld: true);
        }

        // Counts from what the list already holds: with 3 authored elements and initialElements at
        // 5, two clones are made; with 5 or more authored, none.
        for (var i = pooledElements.Count; i < initialElements; i++)
        {
            Expand();
        }
    }

    public T Provide()
    {
        PooledComponent<T>? free = FindFree();
        if (free is null)
        {
            // Register appends, so the new clone's entry is the last one in the list.
            Expand();
            free = pooledElements[^1];
        }

        free.isUsed = true;
        free.sceneObject.SceneObject.SetActive(true);
        return free.sceneObject;
    }

    public bool Free(T element)
    {
        var found = Find(element);
        // An element the pool does not hold is left untouched.
        if (found is null)
        {
            return false;
        }

        found.isUsed = false;
        element.SceneObject.SetActive(false);
        element.Transform.SetParent(Parent, keepWorld: true);
        element.Transform.Position = pooledPosition;
        return true;
    }

    public void FreeAll()
    {
        // Walks a copy, so a list change made while an element is being deactivated cannot break
        // the loop.
        foreach (var element in pooledElements.ToArray())
        {
            Free(element.sceneObject);
        }
    }

    public T Expand()
    {
        var owner = template ?? throw new InvalidOperationException($"The pool {SceneObject.Name} has no template to clone.");
        var clone = owner.Instantiate(Parent.SceneObject);
        // The pool's own injector goes first, then the scene's; injection comes before Register,
        // so the element joins the list with its dependencies set.
        SceneObjects.InjectTree(clone, Injector ?? SceneObject.Scene.Injector);
        var component = SceneObjects.ComponentOf<T>(clone);
        Register(component);
        return component;
    }

    public void Expand(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            Expand();
        }
    }

    public bool Register(T element)
    {
        ArgumentNullException.ThrowIfNull(element);
        element.Transform.Position = pooledPosition;
        element.Transform.SetParent(Parent, keepWorld: true);
        element.SceneObject.SetActive(false);
        pooledElements.Add(new PooledComponent<T>(element));
        return true;
    }

    public bool Unregister(T element)
    {
        var found = Find(element);
        if (found is null)
        {
            return false;
        }

        // The entry leaves the list before its object is destroyed, so Provide can no longer pick
        // it; an object already gone is only forgotten, and the result is still true.
        pooledElements.Remove(found);
        if (SceneObjects.IsAlive(element.SceneObject))
        {
            element.SceneObject.Destroy();
        }

        return true;
    }

    public PooledComponent<T>? Find(T? element)
    {
        foreach (var candidate in pooledElements)
        {
            // Matches by reference, so another component on the same object is not found.
            if (ReferenceEquals(candidate.sceneObject, element))
            {
                return candidate;
            }
        }

        return null;
    }

    public PooledComponent<T>? FindFree()
    {
        foreach (var candidate in pooledElements)
        {
            // A destroyed element is passed over but keeps its place in the list.
            if (!candidate.isUsed && SceneObjects.IsAlive(candidate.sceneObject.SceneObject))
            {
                return candidate;
            }
        }

        return null;
    }
}
