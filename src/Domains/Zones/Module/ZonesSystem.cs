/*
 * Keeps the scene's zones in a dictionary and a list that must always change together. Create
 * obtains a model for the template, has a controller made for it, initializes that controller and
 * only then registers it. Remove and Dispose also dispose the zones they drop. Searches by filter
 * or by parent view scan the list, so their results and first matches follow registration order.
 */
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Module;

/// <summary>
/// The registry. Zones are kept in registration order beside the lookup by id, so that ticking walks a
/// list (no enumerator allocation per frame) in a stable order.
/// </summary>
internal sealed class ZonesSystem(IZoneModelFactory modelFactory, IZoneControllerFactory controllerFactory) : IZonesSystem
{
    /// <summary>
    /// Ids are compared ordinally, so "Bar" and "bar" are two different zones.
    /// </summary>
    private readonly Dictionary<string, ZoneController> _zonesInScene = new(StringComparer.Ordinal);
    private readonly List<ZoneController> _ordered = [];

    public IReadOnlyList<ZoneController> Zones => _ordered;

    public void Initialize()
    {
    }

    public void Dispose()
    {
        // Every zone is disposed before either collection is cleared, so a zone can still look up
        // the others during its own disposal.
        for (var i = 0; i < _ordered.Count; i++)
        {
            _ordered[i].Dispose();
        }

        _ordered.Clear();
        _zonesInScene.Clear();
    }

    public void Tick(float deltaTime)
    {
        // The count is read again on each pass, so a zone created during a tick is appended and
        // ticked in the same frame.
        for (var i = 0; i < _ordered.Count; i++)
        {
            _ordered[i].Tick(deltaTime);
        }
    }

    public ZoneController? Create(string id, string templateId)
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }

        // A known id returns the zone already registered, and templateId is then ignored.
        if (_zonesInScene.TryGetValue(id, out var existing))
        {
            return existing;
        }

        var model = modelFactory.Create(id, templateId);
        if (model == null)
        {
            return null;
        }

        var zone = controllerFactory.Create(model);
        // Initialized before it is registered: if this throws, the registry is unchanged, and a
        // lookup of the id from inside it finds nothing.
        zone.Initialize();
        _zonesInScene.Add(id, zone);
        _ordered.Add(zone);
        return zone;
    }

    public void Remove(string id)
    {
        // A null or unknown id is ignored. For a known one the lookup entry goes first, so Find no
        // longer returns the zone while it is being disposed.
        if (id == null || !_zonesInScene.Remove(id, out var zone))
        {
            return;
        }

        zone.Dispose();
        _ordered.Remove(zone);
    }

    /// <summary>
    /// The null check is needed because a dictionary throws on a null key.
    /// </summary>
    public ZoneController? Find(string id) => id == null ? null : _zonesInScene.GetValueOrDefault(id);

    public List<ZoneController> Find(Predicate<ZoneController> filter)
    {
        ArgumentNullException.ThrowIfNull(filter);
        var found = new List<ZoneController>();
        for (var i = 0; i < _ordered.Count; i++)
        {
            if (filter(_ordered[i]))
            {
                found.Add(_ordered[i]);
            }
        }

        return found;
    }

    public ZoneController? FindFirst(Predicate<ZoneController> filter)
    {
        ArgumentNullException.ThrowIfNull(filter);
        for (var i = 0; i < _ordered.Count; i++)
        {
            if (filter(_ordered[i]))
            {
                return _ordered[i];
            }
        }

        return null;
    }

    public List<T> Find<T>(Predicate<T> filter)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(filter);
        var found = new List<T>();
        for (var i = 0; i < _ordered.Count; i++)
        {
            // The type test comes first, so the filter only sees zones that are a T; T may be an
            // interface, such as ICafeZone.
            if (_ordered[i] is T typed && filter(typed))
            {
                found.Add(typed);
            }
        }

        return found;
    }

    public T? FindFirst<T>(Predicate<T> filter)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(filter);
        for (var i = 0; i < _ordered.Count; i++)
        {
            if (_ordered[i] is T typed && filter(typed))
            {
                return typed;
            }
        }

        return null;
    }

    /// <summary>The zone bound to the parent view of <paramref name="zone"/>'s view, or none.</summary>
    public ZoneController? FindParentZoneInScene(ZoneController zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        var parentView = zone.baseView?.ParentZoneView;
        // Without this exit a null parent view would equal the null baseView of the first unbound
        // zone, and that zone would be returned as the parent.
        if (parentView == null)
        {
            return null;
        }

        for (var i = 0; i < _ordered.Count; i++)
        {
            if (ReferenceEquals(_ordered[i].baseView, parentView))
            {
                return _ordered[i];
            }
        }

        return null;
    }
}
