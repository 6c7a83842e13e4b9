/*
 * Indexes the spots under one lane by id and answers lookups and walking paths for them.
 * Initialize must run first, as it fills the index and prepares the walkway; before that no spot
 * is found. Paths come from the walkway when there is one, otherwise they shrink to a single
 * point.
 */
using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Parking.Views;

/// <summary>One lane of spots with the points where cars enter and leave it and its walkway.</summary>
public sealed class ParkingLaneView : Component
{
    private readonly Dictionary<string, ParkingSpotView> _spots = new(StringComparer.Ordinal);
    private ParkingLaneWalkway? _walkway;
    private bool _initialized;

    public Transform? InPoint => SceneChildren.Named(SceneObject, "InPoint");

    public Transform? OutPoint => SceneChildren.Named(SceneObject, "OutPoint");

    public int SpotsCount => _spots.Count;

    public ParkingLaneWalkway? Walkway => _walkway;

    /// <summary>Once: two spots with one id in a lane are a layout error.</summary>
    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        var spots = new List<ParkingSpotView>();
        SceneObject.GetComponentsInChildren(spots, includeInactive: true);
        foreach (var spot in spots)
        {
            if (!_spots.TryAdd(spot.id, spot))
            {
                // Thrown before the flag is set, so a lane that fails here does not count as
                // initialized.
                throw new InvalidDataException("parking lane '" + SceneObject.Name + "' has two spots with the id '" + spot.id + "'");
            }

            spot.AssociateWith(this);
        }

        _walkway = SceneObject.GetComponentInChildren<ParkingLaneWalkway>(includeInactive: true);
        // The walkway gets this lane because it looks up the spots' walk points through it.
        _walkway?.Initialize(this);
        _initialized = true;
    }

    public ParkingSpotView? GetSpot(string? id) => string.IsNullOrEmpty(id) ? null : _spots.GetValueOrDefault(id);

    /// <summary>
    /// Compares the instance as well as the id, so a spot of another lane with the same id is not
    /// taken for this lane's own.
    /// </summary>
    public bool HasSpot(ParkingSpotView spotView) => spotView != null && _spots.TryGetValue(spotView.id, out var own) && ReferenceEquals(own, spotView);

    public bool HasSpotById(string id) => GetSpot(id) != null;

    public List<Vector3> CreatePathFromSpotToSideways(string spotId) =>
        _walkway?.CreatePathToWalkFromSpotToSideway(spotId) ?? [GetSpot(spotId)?.WalkPoint?.Position ?? Vector3.Zero];

    public List<Vector3> CreatePathFromSidewaysToSpot(string spotId) =>
        _walkway?.CreatePathToWalkFromSidewayToSpot(spotId) ?? [GetSpot(spotId)?.WalkPoint?.Position ?? Vector3.Zero];
}
