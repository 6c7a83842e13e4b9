using System.Numerics;

namespace Cafe.Domains.People.Walk;

/// <summary>
/// The part of a slot's segment that the job reads every frame, kept to 48 bytes so that 10,000 of them stream through
/// the cache: the ends and the curve's corner, read only past the end or on a curve, sit apart in
/// <see cref="UnitWalkJobEnds"/>. Built from the segment once, when its slot is written.
/// </summary>
internal struct UnitWalkJobSegment
{
    public const int Idle = 0;
    public const int Hold = 1;
    public const int Straight = 2;
    public const int Curve = 3;

    public double StartTime;

    /// <summary>The start time plus the time to reach the end, summed as the segment's own test sums them.</summary>
    public double FinishTime;

    public Vector3 Start;

    /// <summary>The time to reach the end, in the single precision the interpolation divides by.</summary>
    public float Duration;

    public Vector3 Displacement;

    /// <summary><see cref="Idle"/>, <see cref="Hold"/> (no time to walk it: stands at its start), <see cref="Straight"/> or <see cref="Curve"/>.</summary>
    public int Mode;

    public static UnitWalkJobSegment From(in UnitWalkSegment segment) => new()
    {
        StartTime = segment.StartTime,
        FinishTime = segment.StartTime + segment.MaxTimeToReachEnd,
        Start = segment.Start,
        Duration = (float)segment.MaxTimeToReachEnd,
        Displacement = segment.Displacement,
        Mode = segment.inUse < 1 ? Idle
            : double.IsNaN(segment.MaxTimeToReachEnd) || segment.MaxTimeToReachEnd == 0 ? Hold
            : segment.isCurve == 1 ? Curve
            : Straight,
    };
}
