/*
 * Keeps a list of clones, each flagged used or free, so that objects are reused instead of cloned
 * anew. The constructor fills the list with inactive clones, Take marks one used and activates it,
 * and GiveBack resets and frees it. Entries leave the list only in Dispose, so the pool grows with
 * peak demand and does not shrink in between.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.People.Randomizer.Pools;

/// <summary>Clones of one body or part template under their own parent; the earliest free clone is handed out first.</summary>
internal sealed class MiniPool
{
    private readonly SceneObject _container;
    private readonly string _template;
    private readonly TemplateInstantiator _templates;
    private readonly List<MiniPoolEntry> _entries = [];

    public MiniPool(SceneObject container, string template, TemplateInstantiator templates, int initialAmount)
    {
        _container = container ?? throw new ArgumentNullException(nameof(container));
        ArgumentException.ThrowIfNullOrEmpty(template);
        _template = template;
        _templates = templates ?? throw new ArgumentNullException(nameof(templates));
        for (var i = 0; i < initialAmount; i++)
        {
            Add();
        }
    }

    public int Count => _entries.Count;

    public SceneObject Take()
    {
        MiniPoolEntry? entry = null;
        for (var i = 0; i < _entries.Count; i++)
        {
            if (!_entries[i].used)
            {
                entry = _entries[i];
                break;
            }
        }

        // With no free clone the pool grows by one: if all of five clones are out, the next Take
        // adds a sixth.
        entry ??= Add();
        entry.used = true;
        entry.instance.SetActive(true);
        return entry.instance;
    }

    /// <summary>Takes back an object of this pool; any other object is left as it is.</summary>
    public void GiveBack(SceneObject instance)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (!ReferenceEquals(entry.instance, instance))
            {
                continue;
            }

            entry.used = false;
            // The taker may have moved the object under another parent, so it goes back under the
            // container with zero position and no rotation; its scale is not reset.
            instance.Transform.SetParent(_container.Transform, keepWorld: false);
            instance.Transform.LocalPosition = Vector3.Zero;
            instance.Transform.LocalRotation = Quaternion.Identity;
            instance.SetActive(false);
            return;
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries)
        {
            var instance = entry.instance;
            // A clone may already have gone, for instance along with a parent, and is then passed
            // over rather than destroyed again.
            if (instance.IsDestroyed || instance.IsDestroying)
            {
                continue;
            }

            if (instance.ActiveSelf)
            {
                instance.SetActive(false);
            }

            instance.Destroy();
        }

        _entries.Clear();
    }

    /// <summary>
    /// The new entry starts inactive and free; Take changes both when it hands the clone out.
    /// </summary>
    private MiniPoolEntry Add()
    {
        var instance = _templates.Instantiate(_template, _container);
        instance.SetActive(false);
        var entry = new MiniPoolEntry(instance);
        _entries.Add(entry);
        return entry;
    }
}
