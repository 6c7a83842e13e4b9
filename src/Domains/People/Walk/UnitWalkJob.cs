namespace Cafe.Domains.People.Walk;

/// <summary>
/// The per-frame placement of every unit on its current segment at the job's time, written straight into the back
/// half of the published positions: a slot it places carries the frame's version, a slot not in use is carried
/// over from the front half. For a slot on a curve it also stamps the tangent into the slot's older turn entry, so
/// landing the frame has nothing to copy; the rotation is made from the tangent only for a transform that is read.
/// It reads only its own slots and writes only their entries, so any split of the slots over threads gives the same
/// result.
/// </summary>
internal static class UnitWalkJob
{
    /// <summary>Places slots [start, start + count).</summary>
    public static void Execute(UnitWalkJobBuffers buffers, int start, int count, double time)
    {
        var segments = buffers.Segments.AsSpan(start, count);
        var ends = buffers.Ends.AsSpan(start, count);
        var front = buffers.Front.AsSpan(start, count);
        var back = buffers.Back.AsSpan(start, count);
        var turns = buffers.Turns.AsSpan(start, count);
        var version = buffers.Version;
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
                back[i] = new UnitWalkStamped(s.Start, version);
                continue;
            }

            if (time > s.FinishTime)
            {
                back[i] = new UnitWalkStamped(ends[i].End, version);
                continue;
            }

            var u = (float)(time - s.StartTime) / s.Duration;
            if (s.Mode == UnitWalkJobSegment.Curve)
            {
                var end = ends[i].End;
                var pivot = ends[i].Pivot;
                var v = 1f - u;
                back[i] = new UnitWalkStamped((s.Start * (v * v)) + (pivot * (u * 2f * v)) + (end * (u * u)), version);
                turns[i].Write(new UnitWalkStamped(((pivot - s.Start) * (2f * v)) + ((end - pivot) * (2f * u)), version));
                continue;
            }

            back[i] = new UnitWalkStamped(s.Start + (s.Displacement * u), version);
        }
    }
}
