using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Parking.Views;

/// <summary>The visual object of one parking level: the ways in and out, where leaving cars end, the free-spot labels and the lanes.</summary>
public sealed class ParkingVisualModel : Component
{
    private readonly List<ParkingLaneView> _lanes = [];

    public List<Transform> EntryPath => SceneChildren.ChildrenOf(SceneObject, "EntryPath");

    public List<Transform> ExitPath => SceneChildren.ChildrenOf(SceneObject, "ExitPath");

    public Transform? CarDespawnPoint => SceneChildren.Named(SceneObject, "CarDespawnPoint");

    public List<ParkingUsageDisplayer> UsageDisplayers
    {
        get
        {
            var result = new List<ParkingUsageDisplayer>();
            SceneObject.GetComponentsInChildren(result, includeInactive: true);
            return result;
        }
    }

    public IReadOnlyList<ParkingLaneView> Lanes => _lanes;

    public ParkingSpotView? GetParkingSpot(string id)
    {
        _lanes.Clear();
        SceneObject.GetComponentsInChildren(_lanes, includeInactive: true);
        foreach (var lane in _lanes)
        {
            lane.Initialize();
        }

        foreach (var lane in _lanes)
        {
            if (lane.GetSpot(id) is { } spot)
            {
                return spot;
            }
        }

        return null;
    }
}
