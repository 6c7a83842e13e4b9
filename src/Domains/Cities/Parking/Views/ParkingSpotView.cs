/*
 * Finds the spot's points by searching its object's direct children by name on each read, so a
 * missing child gives null rather than an error. The spot plans no path itself: it hands its id to
 * the lane it was associated with. AssociateWith therefore has to run before a path is asked for.
 */
using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Parking.Views;

/// <summary>One drawn spot with its points: where a car starts parking in, stands parked, reappears from underground, and lets its passenger out.</summary>
public sealed class ParkingSpotView : Component
{
    public string id { get; set; } = string.Empty;

    public bool isUnderground { get; set; }

    public bool IsUnderground => isUnderground;

    public Transform? InPoint => SceneChildren.Named(SceneObject, "InPoint");

    public Transform? ParkedPoint => SceneChildren.Named(SceneObject, "ParkedPoint");

    public Transform? OutPoint => SceneChildren.Named(SceneObject, "OutPoint");

    public Transform? WalkPoint => SceneChildren.Named(SceneObject, "WalkPoint");

    public SceneObject? LockedObject => SceneChildren.Named(SceneObject, "Locked")?.SceneObject;

    public ParkingLaneView? Lane { get; private set; }

    public void AssociateWith(ParkingLaneView lane) => Lane = lane;

    public void SetUnlocked(bool value) => LockedObject?.SetActive(value);

    /// <summary>
    /// Without a lane the result is an empty list, never null, so callers must handle a path with
    /// no points.
    /// </summary>
    public List<Vector3> CreatePathFromSpotToSideway() => Lane?.CreatePathFromSpotToSideways(id) ?? [];

    public List<Vector3> CreatePathFromSidewayToSpot() => Lane?.CreatePathFromSidewaysToSpot(id) ?? [];
}
