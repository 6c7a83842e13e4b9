using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>
/// The exhibition points of one zone. Ids are the zone id, the point's style and size, and its rank among the
/// zone's points of that kind, so they stay the same across levels whose templates list points in one order.
/// </summary>
public sealed class DecorationSubController(string zoneId, IDecorationSystem decorationSystem, ILog log)
{
    private readonly Dictionary<string, IExhibitionPoint> _points = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _countByPrefix = new(StringComparer.Ordinal);
    private readonly List<ExhibitionPointView> _scratch = [];

    public string ZoneId { get; } = zoneId;

    public void Initialize()
    {
    }

    public void Dispose()
    {
        _points.Clear();
        _countByPrefix.Clear();
    }

    public IExhibitionPoint? GetExhibitionPoint(string id) => _points.GetValueOrDefault(id);

    public IReadOnlyDictionary<string, IExhibitionPoint> GetAllExhibitionPoints() => _points;

    public void RefreshPoints(Transform? instanceTransform)
    {
        if (instanceTransform == null)
        {
            log.Error(ZonesLog.TAG, "Trying to refresh points in a NULL instance.");
            return;
        }

        _points.Clear();
        _countByPrefix.Clear();
        _scratch.Clear();
        instanceTransform.SceneObject.GetComponentsInChildren(_scratch, includeInactive: false);
        foreach (var point in _scratch)
        {
            var prefix = ZoneId + "_" + point.DecorationStyle + point.DecorationSize + "_";
            var rank = _countByPrefix.GetValueOrDefault(prefix);
            _countByPrefix[prefix] = rank + 1;
            point.Id = prefix + rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
            point.OwnerZoneId = ZoneId;
            _points[point.Id] = point;
        }

        _scratch.Clear();
        decorationSystem.RefreshDecorationsAtPoints(_points);
    }
}
