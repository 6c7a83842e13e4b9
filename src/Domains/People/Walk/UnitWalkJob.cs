namespace Cafe.Domains.People.Walk;

/// <summary>
/// The per-frame placement of every unit on its current segment at the job's time, written straight into the
/// back half of the published poses: a part the job computes carries the frame's version, a part it leaves alone
/// is carried over from the front half. On a curve it keeps the tangent; the rotation is made from it when read. It reads only its own slot and writes only its own pose, so any split of
/// the slots over threads gives the same result.
/// </summary>
internal static class UnitWalkJob
{
    public static void Execute(
        ReadOnlySpan<UnitWalkJobSegment> segments,
        ReadOnlySpan<UnitWalkJobEnds> ends,
        ReadOnlySpan<UnitWalkStampedPose> front,
        Span<UnitWalkStampedPose> back,
        int version,
        double time)
    {
        ends = ends[..segments.Length];
        front = front[..segments.Length];
        back = back[..segments.Length];
        for (var i = 0; i < segments.Length; i++)
        {
            ref readonly var s = ref segments[i];
            if (s.Mode == UnitWalkJobSegment.Idle)
            {
                back[i] = front[i];
                continue;
            }

            if (s.StartTime > time || s.Mode == UnitWalkJobSegment.Hold)
            {
                back[i] = front[i] with { Position = s.Start, PositionVersion = version };
                continue;
            }

            if (time > s.FinishTime)
            {
                back[i] = front[i] with { Position = ends[i].End, PositionVersion = version };
                continue;
            }

            var u = (float)(time - s.StartTime) / s.Duration;
            if (s.Mode == UnitWalkJobSegment.Curve)
            {
                var end = ends[i].End;
                var pivot = ends[i].Pivot;
                var v = 1f - u;
                var position = (s.Start * (v * v)) + (pivot * (u * 2f * v)) + (end * (u * u));
                var tangent = ((pivot - s.Start) * (2f * v)) + ((end - pivot) * (2f * u));
                back[i] = new UnitWalkStampedPose(position, version, tangent, version);
                continue;
            }

            back[i] = front[i] with { Position = s.Start + (s.Displacement * u), PositionVersion = version };
        }
    }
}
