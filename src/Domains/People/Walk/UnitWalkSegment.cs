using System.Numerics;
using System.Runtime.InteropServices;

namespace Cafe.Domains.People.Walk;

/// <summary>
/// One timed leg of a walk, straight or a quadratic curve round a corner. The same layout sits in a unit's
/// ring and in the walk system's slots, which the job reads. Times are on the walk clock, in seconds.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct UnitWalkSegment
{
    /// <summary>1 while the segment is valid; 0 = empty.</summary>
    public int inUse;

    /// <summary>1 = quadratic curve through <see cref="curvePivotPoint"/>, 0 = straight.</summary>
    public int isCurve;

    /// <summary>When the unit leaves <see cref="Start"/>; -1 marks an empty ring entry.</summary>
    public double StartTime;

    public Vector3 Start;

    /// <summary><see cref="End"/> - <see cref="Start"/> normalised, or zero for a leg too short to have a direction.</summary>
    public Vector3 Direction;

    public Vector3 End;

    /// <summary>The control point of a curve (the path's corner); zero for a straight segment.</summary>
    public Vector3 curvePivotPoint;

    public double EndTime;

    public double MaxTimeToReachEnd;

    /// <summary><see cref="End"/> - <see cref="Start"/>, not normalised.</summary>
    public Vector3 Displacement;

    /// <summary>An empty ring entry: not in use, start time -1.</summary>
    public static UnitWalkSegment Empty => new() { StartTime = -1 };

    /// <summary>The position at a walk-clock time by the straight-line rule (curves are not considered).</summary>
    public readonly Vector3 GetPositionAt(double time)
    {
        if (StartTime > time || double.IsNaN(MaxTimeToReachEnd) || MaxTimeToReachEnd == 0)
        {
            return Start;
        }

        if (time > StartTime + MaxTimeToReachEnd)
        {
            return End;
        }

        var u = (float)(time - StartTime) / (float)MaxTimeToReachEnd;
        return Start + (Displacement * u);
    }
}
