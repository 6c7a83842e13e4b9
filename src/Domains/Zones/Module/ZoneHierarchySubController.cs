namespace Cafe.Domains.Zones.Module;

/// <summary>A zone's place in the tree of zones: its parent and its direct children, in the order they were added.</summary>
public class ZoneHierarchySubController(ZoneController zone) : ZoneSubController(zone)
{
    private readonly List<ZoneController> _children = [];

    public ZoneController? ParentZone { get; private set; }

    public IReadOnlyList<ZoneController> Children => _children;

    public virtual void Initialize()
    {
    }

    public virtual void Dispose()
    {
    }

    public void Add(ZoneController? child)
    {
        if (child == null || _children.Contains(child))
        {
            return;
        }

        child.Hierarchy.SetParent(zone);
        _children.Add(child);
    }

    /// <summary>A child is shown under no parent or a built one, hidden under a parent that is not built.</summary>
    public void SetParent(ZoneController? parent)
    {
        ParentZone = parent;
        if (parent == null || parent.IsBuilt)
        {
            zone.baseView?.Show();
        }
        else
        {
            zone.baseView?.Hide();
        }
    }

    /// <summary>The child moves up to this zone's own parent (whose list of children is left as it is).</summary>
    public void Remove(ZoneController? child)
    {
        if (child == null)
        {
            return;
        }

        child.Hierarchy.SetParent(ParentZone);
        _children.Remove(child);
    }

    public List<ZoneController> Find(Predicate<ZoneController> filter)
    {
        ArgumentNullException.ThrowIfNull(filter);
        var found = new List<ZoneController>();
        for (var i = 0; i < _children.Count; i++)
        {
            if (filter(_children[i]))
            {
                found.Add(_children[i]);
            }
        }

        return found;
    }

    public ZoneController? Find(string id)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].Model.id == id)
            {
                return _children[i];
            }
        }

        return null;
    }

    public List<T> Find<T>(Predicate<T> filter)
        where T : ZoneController
    {
        ArgumentNullException.ThrowIfNull(filter);
        var found = new List<T>();
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i] is T typed && filter(typed))
            {
                found.Add(typed);
            }
        }

        return found;
    }

    public List<T> FindAll<T>()
        where T : ZoneController => Find<T>(static _ => true);

    public T? FindFirst<T>(Predicate<T> filter)
        where T : ZoneController
    {
        ArgumentNullException.ThrowIfNull(filter);
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i] is T typed && filter(typed))
            {
                return typed;
            }
        }

        return null;
    }

    /// <summary>This zone or its nearest ancestor that is a <typeparamref name="T"/> and passes the filter.</summary>
    public T? FindParent<T>(Predicate<T> filter)
        where T : ZoneController
    {
        ArgumentNullException.ThrowIfNull(filter);
        for (var current = zone; current != null; current = current.Hierarchy.ParentZone)
        {
            if (current is T typed && filter(typed))
            {
                return typed;
            }
        }

        return null;
    }

    public T? FindParent<T>()
        where T : ZoneController => FindParent<T>(static _ => true);
}
