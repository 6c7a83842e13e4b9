/*
 * Hands over the zone views present in the scene as one list.
 */
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Secondary;

public interface IZonesInSceneService
{
    List<IZoneView> FindZoneViewsInScene();
}
