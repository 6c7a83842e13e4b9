namespace Cafe.Domains.People.Walk;

/// <summary>
/// The arrays one walk job reads and writes, pointed at by the walk system before each schedule (the pose store
/// swaps its halves between jobs). Kept in one object made once, so scheduling allocates nothing.
/// </summary>
internal sealed class UnitWalkJobBuffers
{
    public UnitWalkJobSegment[] Segments { get; set; } = [];

    public UnitWalkJobEnds[] Ends { get; set; } = [];

    /// <summary>The published positions, which the job only reads, to carry over a slot it leaves alone.</summary>
    public UnitWalkStamped[] Front { get; set; } = [];

    /// <summary>Where the job writes each slot's next position.</summary>
    public UnitWalkStamped[] Back { get; set; } = [];

    /// <summary>Each slot's last two tangents, where the job stamps the tangent of a slot on a curve.</summary>
    public UnitWalkTurn[] Turns { get; set; } = [];

    /// <summary>The version the job stamps its positions with.</summary>
    public int Version { get; set; }

    /// <summary>Lets go of every array, so a finished walk system holds none of them.</summary>
    public void Clear()
    {
        Segments = [];
        Ends = [];
        Front = [];
        Back = [];
        Turns = [];
    }
}
