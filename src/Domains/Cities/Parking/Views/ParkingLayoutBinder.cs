using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Parking.Views;

/// <summary>
/// A parking level's layout is plain named objects, so that every domain below can build the level: the parking
/// gives it its components when it finds it. A level holds "EntryPath", "ExitPath", "CarDespawnPoint", the lanes
/// (objects named "Lane…") with their spots (named by their id, "SPOT_1" or "SPOT_UNDERGROUND") and their
/// "Walkway", and the free-spot labels (objects named "Usage…").
/// </summary>
internal static class ParkingLayoutBinder
{
    public const string EntryPathName = "EntryPath";
    public const string LanePrefix = "Lane";
    public const string SpotPrefix = "SPOT_";
    public const string WalkwayName = "Walkway";
    public const string UsagePrefix = "Usage";

    public static bool IsLevelLayout(SceneObject candidate) => SceneChildren.Named(candidate, EntryPathName) != null;

    public static ParkingVisualModel Bind(SceneObject level)
    {
        ArgumentNullException.ThrowIfNull(level);
        if (level.GetComponent<ParkingVisualModel>() is { } bound)
        {
            return bound;
        }

        for (var i = 0; i < level.ChildCount; i++)
        {
            var child = level.GetChild(i);
            if (child.Name.StartsWith(LanePrefix, StringComparison.Ordinal))
            {
                BindLane(child);
            }
            else if (child.Name.StartsWith(UsagePrefix, StringComparison.Ordinal))
            {
                Ensure<ParkingUsageDisplayer>(child);
            }
        }

        return level.AddComponent<ParkingVisualModel>();
    }

    private static void BindLane(SceneObject lane)
    {
        for (var i = 0; i < lane.ChildCount; i++)
        {
            var child = lane.GetChild(i);
            if (child.Name.StartsWith(SpotPrefix, StringComparison.Ordinal))
            {
                var spot = Ensure<ParkingSpotView>(child);
                spot.id = child.Name;
                spot.isUnderground = child.Name == ParkingSpotsSubController.UNDERGROUND_SPOT;
            }
            else if (child.Name == WalkwayName)
            {
                Ensure<ParkingLaneWalkway>(child);
            }
        }

        Ensure<ParkingLaneView>(lane);
    }

    private static T Ensure<T>(SceneObject target)
        where T : Component, new() => target.GetOrAddComponent<T>();
}
