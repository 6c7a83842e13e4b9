using Cafe.Engine.Scene;

namespace Cafe.Core.Pools;

/// <summary>
/// A pool of clones of one template, created in code by its owner, who must dispose it. Free items are
/// kept deactivated under the container; the earliest free entry is always handed out first.
/// </summary>
public sealed class InternalPool<T> : IPool<T>
    where T : Component
{
    private readonly ISceneObjectTemplate _template;
    private readonly Transform _container;
    private readonly IComponentInjector? _injector;
    private readonly List<PooledObject<T>> _entries;

    /// <summary>Takes over the items already under the container, then clones up to the initial size.</summary>
    public InternalPool(ISceneObjectTemplate template, Transform container, int initialSize, IComponentInjector? injector)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(container);
        _template = template;
        _container = container;
        _injector = injector;
        _entries = new List<PooledObject<T>>(Math.Max(0, initialSize));

        var existing = new List<T>();
        container.SceneObject.GetComponentsInChildren(existing, includeInactive: true);
        foreach (var item in existing)
        {
            Register(item);
        }

        for (var i = _entries.Count; i < initialSize; i++)
        {
            Expand();
        }
    }

    /// <summary>Entries, used and free together.</summary>
    public int Size => _entries.Count;

    public PooledObject<T> Register(T item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var entry = new PooledObject<T>(item);
        SceneObjects.InjectTree(item.SceneObject, _injector);
        item.SceneObject.SetActive(false);
        _entries.Add(entry);
        return entry;
    }

    public PooledObject<T> Expand()
    {
        var clone = _template.Instantiate(_container.SceneObject);
        return Register(SceneObjects.ComponentOf<T>(clone));
    }

    /// <summary>The first free item, or a new clone when none is free; the caller places it.</summary>
    public T Spawn()
    {
        var entry = FindAvailable() ?? Expand();
        entry.isUsed = true;
        entry.sceneObject.SceneObject.SetActive(true);
        return entry.sceneObject;
    }

    /// <summary>Frees an item of this pool back under the container, keeping its world position; anything else is ignored.</summary>
    public void Despawn(T item)
    {
        if (item is null)
        {
            return;
        }

        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (!ReferenceEquals(entry.sceneObject, item))
            {
                continue;
            }

            if (!IsValid(entry))
            {
                return;
            }

            entry.isUsed = false;
            item.Transform.SetParent(_container, keepWorld: true);
            item.SceneObject.SetActive(false);
            return;
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries)
        {
            var sceneObject = entry.sceneObject.SceneObject;
            if (!SceneObjects.IsAlive(sceneObject))
            {
                continue;
            }

            if (sceneObject.ActiveSelf)
            {
                sceneObject.SetActive(false);
            }

            sceneObject.Destroy();
        }

        _entries.Clear();
    }

    private static bool IsValid(PooledObject<T>? entry) =>
        entry is not null && !entry.sceneObject.IsDestroyed && SceneObjects.IsAlive(entry.sceneObject.SceneObject);

    // A free entry whose object was destroyed elsewhere is dropped: left in place it would be found first
    // on every spawn and make the pool clone each time.
    private PooledObject<T>? FindAvailable()
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (entry.isUsed)
            {
                continue;
            }

            if (IsValid(entry))
            {
                return entry;
            }

            _entries.RemoveAt(i);
            i--;
        }

        return null;
    }
}
