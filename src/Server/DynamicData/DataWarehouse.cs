/*
 * Holds models by id in a dictionary, beside a list of ids that fixes the order of enumeration and
 * a queue of models still to be linked. Register adds to all three, and Unregister and Clear keep
 * them in step. The overridable ResolveReferences decides whether one model can be linked; the
 * public resolve methods call it, drop the linked models from the queue and put the others back.
 */
using System.Collections;
using Cafe.Core.Collections;
using Cafe.Engine.Logging;

namespace Cafe.Server.DynamicData;

/// <summary>
/// The generic repository of live objects: insertion order for enumeration, and a queue of objects whose links to
/// other objects are still missing, resolved again in passes.
/// </summary>
public abstract class DataWarehouse<T> : IWarehouse<T>
    where T : class
{
    private const string LogTag = "#Warehouse#";

    private readonly Dictionary<string, T> _dictionary = new();
    private readonly List<string> _order = new();
    private readonly ILog _log;

    protected DataWarehouse(ILog log)
    {
        _log = log;
    }

    public LinkedQueue<T> FailedElements { get; } = new();

    public int Count => _dictionary.Count;

    protected virtual string WarehouseName => GetType().Name;

    public void Register(string id, T model)
    {
        if (_dictionary.ContainsKey(id))
        {
            _log.Warning(LogTag, "#Warehouse# Model element with id " + id + " is already in warehouse " + WarehouseName);
            return;
        }

        _dictionary[id] = model;
        _order.Add(id);
        // A new model counts as unresolved from the start, so after a plain Register the next
        // ResolveFailed picks it up.
        FailedElements.Enqueue(model);
    }

    public void Unregister(string id)
    {
        if (!_dictionary.TryGetValue(id, out var model))
        {
            _log.Warning(LogTag, "#Warehouse# Model elemen with id " + id + " is not registered in the warehouse " + WarehouseName);
            return;
        }

        _dictionary.Remove(id);
        _order.Remove(id);
        FailedElements.Remove(model);
    }

    public void RegisterAndResolve(string id, T model)
    {
        Register(id, model);
        ResolveReferences(id);
    }

    public T? Find(string id) => id != null && _dictionary.TryGetValue(id, out var model) ? model : null;

    /// <summary>
    /// The filter runs while the caller enumerates; registering or unregistering a model inside
    /// that loop makes the next step throw.
    /// </summary>
    public IEnumerable<T> Find(Func<T, bool> filter)
    {
        foreach (var id in _order)
        {
            var model = _dictionary[id];
            if (filter(model))
            {
                yield return model;
            }
        }
    }

    public void Clear()
    {
        _dictionary.Clear();
        _order.Clear();
        FailedElements.Clear();
    }

    /// <summary>
    /// True when the named model was linked or the queue ended up empty. An unknown id skips the
    /// first attempt, but the queue still gets its pass.
    /// </summary>
    public bool ResolveReferences(string id)
    {
        var resolved = false;
        if (Find(id) is { } model && ResolveReferences(model))
        {
            FailedElements.Remove(model);
            resolved = true;
        }

        return ResolveFailed() || resolved;
    }

    bool IWarehouse<T>.ResolveReferences(T model) => ResolveReferences(model);

    public bool ResolveFailed()
    {
        // The count is taken before the loop because failures return to the tail, and a loop until
        // empty might not end. With A and B queued and only B linkable, A goes behind B, B leaves,
        // and the result is false with A still queued.
        var pass = FailedElements.Count;
        var allResolved = true;
        for (var i = 0; i < pass; i++)
        {
            var model = FailedElements.Dequeue();
            if (!ResolveReferences(model))
            {
                FailedElements.Enqueue(model);
                allResolved = false;
            }
        }

        return allResolved;
    }

    public bool ResolveAllReferences()
    {
        // Starts over with the whole warehouse, linked models included, so an override must cope
        // with running again on the same model.
        FailedElements.Clear();
        var allResolved = true;
        foreach (var id in _order)
        {
            var model = _dictionary[id];
            if (!ResolveReferences(model))
            {
                FailedElements.Enqueue(model);
                allResolved = false;
            }
        }

        return allResolved || ResolveFailed();
    }

    /// <summary>
    /// The second pass runs only if the first left something. If A waits for B to be linked and
    /// stands ahead of it, A fails, B links, and A links on the second pass.
    /// </summary>
    public bool ResolvePending() => ResolveFailed() || ResolveFailed();

    public IEnumerator<T> GetEnumerator()
    {
        foreach (var id in _order)
        {
            yield return _dictionary[id];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Links the model to the objects it refers to; false while something it needs is not there yet.</summary>
    protected virtual bool ResolveReferences(T model) => true;
}
