using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Core.Pools;

/// <summary>
/// A pool placed in a scene that holds whole objects: free ones wait deactivated at the pooled position
/// under the pooled parent. Initialised once, through the container's start step or on first use.
/// </summary>
public sealed class ObjectPool : Component, IDisposable
{
    private bool _initialized;

    public Vector3 pooledPosition { get; set; }

    /// <summary>How many elements the pool holds after <see cref="Initialize"/>.</summary>
    public int initialElements { get; set; }

    /// <summary>Whether <see cref="Free"/> moves the element back under the pooled parent.</summary>
    public bool reparentOnFree { get; set; } = true;

    public Transform? pooledParent { get; set; }

    public ISceneObjectTemplate? template { get; set; }

    public List<PoolElement> pooledElements { get; } = [];

    public IComponentInjector? Injector { get; set; }

    private Transform Parent => pooledParent ?? Transform;

    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        foreach (var element in pooledElements)
        {
            element.IsUsed = false;
            element.SceneObject.SetActive(false);
            element.SceneObject.Transform.Position = pooledPosition;
            element.SceneObject.Transform.SetParent(Parent, keepWorld: true);
        }

        for (var i = pooledElements.Count; i < initialElements; i++)
        {
            Expand();
        }
    }

    /// <summary>The first free element in list order, or a new clone; it is activated and marked used.</summary>
    public SceneObject Provide()
    {
        PoolElement? free = FindFree();
        if (free is null)
        {
            Expand();
            free = pooledElements[^1];
        }

        free.IsUsed = true;
        free.SceneObject.SetActive(true);
        return free.SceneObject;
    }

    /// <summary>False for an element the pool does not hold.</summary>
    public bool Free(SceneObject element)
    {
        var found = Find(element);
        if (found is null)
        {
            return false;
        }

        found.IsUsed = false;
        if (reparentOnFree)
        {
            element.Transform.SetParent(Parent, keepWorld: true);
            element.Transform.Position = pooledPosition;
        }

        element.SetActive(false);
        return true;
    }

    /// <summary>Frees every element, used or not.</summary>
    public void FreeAll()
    {
        foreach (var element in pooledElements.ToArray())
        {
            Free(element.SceneObject);
        }
    }

    public SceneObject Expand()
    {
        var owner = template ?? throw new InvalidOperationException($"The pool {SceneObject.Name} has no template to clone.");
        var clone = owner.Instantiate(Parent.SceneObject);
        SceneObjects.InjectTree(clone, Injector ?? SceneObject.Scene.Injector);
        clone.Transform.Position = pooledPosition;
        clone.SetActive(false);
        Register(clone);
        return pooledElements[^1].SceneObject;
    }

    public void Expand(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            Expand();
        }
    }

    public bool Register(SceneObject element)
    {
        ArgumentNullException.ThrowIfNull(element);
        element.Transform.Position = pooledPosition;
        element.Transform.SetParent(Parent, keepWorld: true);
        element.SetActive(false);
        pooledElements.Add(new PoolElement(element));
        return true;
    }

    /// <summary>Removes the element and destroys it.</summary>
    public bool Unregister(SceneObject element)
    {
        var found = Find(element);
        if (found is null)
        {
            return false;
        }

        pooledElements.Remove(found);
        found.Dispose();
        return true;
    }

    public PoolElement? Find(SceneObject? element)
    {
        if (element is null)
        {
            return null;
        }

        foreach (var candidate in pooledElements)
        {
            if (ReferenceEquals(candidate.SceneObject, element))
            {
                return candidate;
            }
        }

        return null;
    }

    public PoolElement? FindFree()
    {
        foreach (var candidate in pooledElements)
        {
            if (!candidate.IsUsed && SceneObjects.IsAlive(candidate.SceneObject))
            {
                return candidate;
            }
        }

        return null;
    }

    public void Dispose()
    {
        foreach (var element in pooledElements)
        {
            element.Dispose();
        }

        pooledElements.Clear();
    }
}
