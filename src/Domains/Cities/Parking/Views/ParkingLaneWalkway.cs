/*
 * Builds the walking paths between a lane's spots and the sideway from the positions of its child
 * objects. The children are collected once in Initialize, but their positions are read whenever a
 * path is built.
 */
using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Parking.Views;

/// <summary>The walkway of a lane: its direct children in order lead from the lane to the sideway.</summary>
public sealed class ParkingLaneWalkway : Component
{
    private readonly List<Transform> _walkwayPath = [];

    public ParkingLaneView? Lane { get; private set; }

    public void Initialize(ParkingLaneView lane)
    {
        Lane = lane;
        // Cleared first, so a repeated call does not double the points.
        _walkwayPath.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            _walkwayPath.Add(Transform.GetChild(i));
        }
    }

    public Vector3 GetSpotWalkPoint(string spotId) => Lane?.GetSpot(spotId)?.WalkPoint?.Position ?? Vector3.Zero;

    /// <summary>
    /// Starts at the spot and takes the children last to first: with children A, B, C the path is
    /// spot, C, B, A.
    /// </summary>
    public List<Vector3> CreatePathToWalkFromSpotToSideway(string spotId)
    {
        var path = new List<Vector3> { GetSpotWalkPoint(spotId) };
        for (var i = _walkwayPath.Count - 1; i >= 0; i--)
        {
            path.Add(_walkwayPath[i].Position);
        }

        return path;
    }

    /// <summary>
    /// The exact reverse: A, B, C, then the spot's walk point.
    /// </summary>
    public List<Vector3> CreatePathToWalkFromSidewayToSpot(string spotId)
    {
        var path = new List<Vector3>();
        for (var i = 0; i < _walkwayPath.Count; i++)
        {
            path.Add(_walkwayPath[i].Position);
        }

        path.Add(GetSpotWalkPoint(spotId));
        return path;
    }
}
