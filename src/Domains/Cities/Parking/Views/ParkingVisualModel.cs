using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Parking.Views;

/// <summary>
/// The visual object of one parking level: the ways in and out, where leaving cars end, the free-spot labels and the
/// lanes. A level object is placed whole and never changes, so each part is found at its first read and kept.
/// </summary>
public sealed class ParkingVisualModel : Component
{
    private List<ParkingLaneView>? _lanes;
    private List<Transform>? _entryPath;
    private List<Transform>? _exitPath;
    private Transform? _carDespawnPoint;
    private List<ParkingUsageDisplayer>? _usageDisplayers;

    public List<Transform> EntryPath => _entryPath ??= SceneChildren.ChildrenOf(SceneObject, "EntryPath");

    public List<Transform> ExitPath => _exitPath ??= SceneChildren.ChildrenOf(SceneObject, "ExitPath");

    public Transform? CarDespawnPoint => _carDespawnPoint ??= SceneChildren.Named(SceneObject, "CarDespawnPoint");

    public List<ParkingUsageDisplayer> UsageDisplayers
    {
        get
        {
            if (_usageDisplayers == null)
            {
                _usageDisplayers = [];
                SceneObject.GetComponentsInChildren(_usageDisplayers, includeInactive: true);
            }

            return _usageDisplayers;
        }
    }

    /// <summary>Empty until the first spot look-up.</summary>
    public IReadOnlyList<ParkingLaneView> Lanes => (IReadOnlyList<ParkingLaneView>?)_lanes ?? [];

    public ParkingSpotView? GetParkingSpot(string id)
    {
        if (_lanes == null)
        {
            _lanes = [];
            SceneObject.GetComponentsInChildren(_lanes, includeInactive: true);
            foreach (var lane in _lanes)
            {
                lane.Initialize();
            }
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
