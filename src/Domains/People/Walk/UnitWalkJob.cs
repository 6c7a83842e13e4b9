namespace Cafe.Domains.People.Walk;

/// <summary>
/// The per-frame placement of every unit on its current segment at the job's time. It reads only its own
/// slot and writes only its own pose, so any split of the slots over threads gives the same result.
/// </summary>
internal static class UnitWalkJob
{
    public static void Execute(ReadOnlySpan<UnitWalkSegment> slots, Span<UnitWalkPose> poses, double time)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            Execute(in slots[i], ref poses[i], time);
        }
    }

    public static void Execute(in UnitWalkSegment s, ref UnitWalkPose pose, double time)
    {
        if (s.inUse < 1)
        {
            pose.Written = 0;
            return;
        }

        if (s.StartTime > time || double.IsNaN(s.MaxTimeToReachEnd) || s.MaxTimeToReachEnd == 0)
        {
            pose.Position = s.Start;
            pose.Written = 1;
            return;
        }

        if (time > s.StartTime + s.MaxTimeToReachEnd)
        {
            pose.Position = s.End;
            pose.Written = 1;
            return;
        }

        var u = (float)(time - s.StartTime) / (float)s.MaxTimeToReachEnd;
        if (s.isCurve == 1)
        {
            var v = 1f - u;
            pose.Position = (s.Start * (v * v)) + (s.curvePivotPoint * (u * 2f * v)) + (s.End * (u * u));
            var tangent = ((s.curvePivotPoint - s.Start) * (2f * v)) + ((s.End - s.curvePivotPoint) * (2f * u));
            pose.Rotation = WalkMath.LookRotation(tangent);
            pose.Written = 2;
            return;
        }

        pose.Position = s.Start + (s.Displacement * u);
        pose.Written = 1;
    }
}
