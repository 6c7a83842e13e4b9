using System.Numerics;

namespace Cafe.Domains.People.Walk;

/// <summary>The cold part of a slot's segment for the job: where it ends and, on a curve, the corner it bends round.</summary>
internal readonly record struct UnitWalkJobEnds(Vector3 End, Vector3 Pivot)
{
    public static UnitWalkJobEnds From(in UnitWalkSegment segment) => new(segment.End, segment.curvePivotPoint);
}
