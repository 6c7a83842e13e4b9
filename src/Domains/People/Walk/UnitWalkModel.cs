namespace Cafe.Domains.People.Walk;

/// <summary>
/// A unit's ring of timed segments: the current one at <see cref="CurrentReadSegment"/>, the next write at
/// <see cref="CurrentWriterSegment"/>. The ring starts small and doubles when a path needs more room, up to
/// <see cref="MAX_SEGMENTS"/>; a write that would land on a queued segment of a full ring is refused.
/// </summary>
public sealed class UnitWalkModel
{
    public const int MAX_SEGMENTS = 2500;

    public const int InitialSegments = 16;

    public UnitWalkModel(bool useCurves)
    {
        this.useCurves = useCurves;
        Segments = new UnitWalkSegment[InitialSegments];
        Array.Fill(Segments, UnitWalkSegment.Empty);
    }

    public bool useCurves { get; set; }

    public int CurrentReadSegment { get; set; }

    public int CurrentWriterSegment { get; set; }

    /// <summary>The ring's entries; its length is the ring's present size.</summary>
    public UnitWalkSegment[] Segments { get; private set; }

    public int Capacity => Segments.Length;

    /// <summary>True while the current entry holds a segment.</summary>
    public bool HasSegments => Segments[CurrentReadSegment].inUse == 1;

    public int Next(int index) => index + 1 >= Segments.Length ? 0 : index + 1;

    public int Previous(int index) => index <= 0 ? Segments.Length - 1 : index - 1;

    /// <summary>Makes room for one more segment at the writer index, growing the ring if it is full; false at the limit.</summary>
    public bool EnsureRoom()
    {
        if (Segments[CurrentWriterSegment].inUse != 1)
        {
            return true;
        }

        if (Segments.Length >= MAX_SEGMENTS)
        {
            return false;
        }

        // Full: every entry is queued, from the read index round to just before it. Lay them out from 0.
        var old = Segments;
        var grown = new UnitWalkSegment[Math.Min(old.Length * 2, MAX_SEGMENTS)];
        for (var i = 0; i < old.Length; i++)
        {
            grown[i] = old[(CurrentReadSegment + i) % old.Length];
        }

        for (var i = old.Length; i < grown.Length; i++)
        {
            grown[i] = UnitWalkSegment.Empty;
        }

        Segments = grown;
        CurrentReadSegment = 0;
        CurrentWriterSegment = old.Length;
        return true;
    }

    /// <summary>Every entry empty and both indices at 0; <paramref name="wipe"/> zeroes each entry whole first.</summary>
    public void Reset(bool wipe)
    {
        var segments = Segments;
        if (wipe)
        {
            for (var i = 0; i < segments.Length; i++)
            {
                segments[i] = UnitWalkSegment.Empty;
            }
        }
        else
        {
            // Only the queued entries, from the read index up to the writer's, can be in use: every other one was
            // emptied when it was walked, or never written. A ring walked to its end has none, however large it is.
            var index = CurrentReadSegment;
            var full = index == CurrentWriterSegment && segments[index].inUse == 1;
            for (var left = full ? segments.Length : (CurrentWriterSegment - index + segments.Length) % segments.Length; left > 0; left--)
            {
                segments[index].inUse = 0;
                segments[index].isCurve = 0;
                segments[index].StartTime = -1;
                index = Next(index);
            }
        }

        CurrentReadSegment = 0;
        CurrentWriterSegment = 0;
    }

    /// <summary>A copy of this ring, for the path cache.</summary>
    public UnitWalkModel Copy()
    {
        var copy = new UnitWalkModel(useCurves)
        {
            CurrentReadSegment = CurrentReadSegment,
            CurrentWriterSegment = CurrentWriterSegment,
        };
        copy.Segments = (UnitWalkSegment[])Segments.Clone();
        return copy;
    }
}
