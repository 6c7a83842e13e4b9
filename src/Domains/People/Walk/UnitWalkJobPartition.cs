namespace Cafe.Domains.People.Walk;

/// <summary>One worker's share of the walk job: a contiguous run of slots.</summary>
internal sealed class UnitWalkJobPartition : IThreadPoolWorkItem
{
    private readonly UnitWalkJobRunner _runner;
    private UnitWalkJobSegment[] _segments = [];
    private UnitWalkJobEnds[] _ends = [];
    private UnitWalkStampedPose[] _front = [];
    private UnitWalkStampedPose[] _back = [];
    private int _version;
    private int _start;
    private int _count;
    private double _time;

    public UnitWalkJobPartition(UnitWalkJobRunner runner)
    {
        _runner = runner;
    }

    public void Set(UnitWalkJobSegment[] segments, UnitWalkJobEnds[] ends, UnitWalkStampedPose[] front, UnitWalkStampedPose[] back, int version, int start, int count, double time)
    {
        _segments = segments;
        _ends = ends;
        _front = front;
        _back = back;
        _version = version;
        _start = start;
        _count = count;
        _time = time;
    }

    public void Execute()
    {
        Exception? failure = null;
        try
        {
            UnitWalkJob.Execute(
                _segments.AsSpan(_start, _count),
                _ends.AsSpan(_start, _count),
                _front.AsSpan(_start, _count),
                _back.AsSpan(_start, _count),
                _version,
                _time);
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        _runner.OnPartitionDone(failure);
    }
}
