/*
 * Keeps the markers of decoration mode in step with the zones' exhibition points. Showing gathers
 * the points from the cafe zones, asks the indicator service for a marker where a point has none
 * yet, and places and marks each one; hiding gives them all back. The table of shown markers links
 * the two, so showing again refreshes the markers instead of adding more.
 */
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>Decoration mode: one marker per exhibition point, showing whether a decoration stands there.</summary>
internal sealed class ExhibitionPointsUseCases(IZonesSystem zonesSystem, IDecorationIndicatorsService indicators, IDecorationSystem decorations) : IExhibitionPoints
{
    /// <summary>
    /// Keys compare by reference, so a point's Id can change without losing its marker.
    /// </summary>
    private readonly Dictionary<IExhibitionPoint, IDecorationIndicator> _shown = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyDictionary<IExhibitionPoint, IDecorationIndicator> Shown => _shown;

    public void ShowAllDecorationIndicators()
    {
        foreach (var point in GetAllExhibitionPoints())
        {
            if (!_shown.TryGetValue(point, out var indicator))
            {
                indicator = indicators.ShowIndicator(point.DecorationSize, point.DecorationStyle);
                // The service may have no marker to give. The point is then left out of the table,
                // and the next call asks again.
                if (indicator == null)
                {
                    continue;
                }

                indicator.BindToExhibitionPoint(point.Id);
                _shown[point] = indicator;
            }

            // Runs for markers already shown too, so a moved point or a decoration placed since
            // the last call is picked up.
            indicator.MoveTo(point.Transform.Position);
            indicator.RotateTo(point.Transform.Rotation);
            if (FindDecorationInExhibitPoint(point.Id) != null)
            {
                indicator.ShowAsUsed();
            }
            else
            {
                indicator.ShowAsEmpty();
            }
        }
    }

    public void HideAllDecorationIndicators()
    {
        foreach (var indicator in _shown.Values)
        {
            indicators.HideIndicator(indicator);
        }

        // Cleared so that the next show asks for new markers rather than using ones already handed
        // back.
        _shown.Clear();
    }

    public void EnableDecorationMode() => ShowAllDecorationIndicators();

    public void DisableDecorationMode() => HideAllDecorationIndicators();

    /// <summary>
    /// Builds a new list at each call, in zone order, so callers may change it freely.
    /// </summary>
    public List<IExhibitionPoint> GetAllExhibitionPoints()
    {
        var result = new List<IExhibitionPoint>();
        var zones = zonesSystem.Zones;
        for (var i = 0; i < zones.Count; i++)
        {
            if (zones[i] is CafeZoneController { Decorations: { } points })
            {
                result.AddRange(points.GetAllExhibitionPoints().Values);
            }
        }

        return result;
    }

    public DecorationController? FindDecorationInExhibitPoint(string pointId)
    {
        // Scans the unlocked decorations and takes the first whose model names the point; null
        // means the point is empty.
        foreach (var decoration in decorations.UnlockedDecorations)
        {
            if (decoration.Model.ExhibitionPointId == pointId)
            {
                return decoration;
            }
        }

        return null;
    }
}
