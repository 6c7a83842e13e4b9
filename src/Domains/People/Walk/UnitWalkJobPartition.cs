namespace Cafe.Domains.People.Walk;

/// <summary>One worker's share of the walk job: a contiguous run of slots.</summary>
internal sealed class UnitWalkJobPartition : IThreadPoolWorkItem
{
    private readonly UnitWalkJobRunner _runner;
    private UnitWalkSegment[] _slots = [];
    private UnitWalkPose[] _poses = [];
    private int _start;
    private int _count;
    private double _time;

    public UnitWalkJobPartition(UnitWalkJobRunner runner)
    {
        _runner = runner;
    }

    public void Set(UnitWalkSegment[] slots, UnitWalkPose[] poses, int start, int count, double time)
    {
        _slots = slots;
        _poses = poses;
        _start = start;
        _count = count;
        _time = time;
    }

    public void Execute()
    {
        Exception? failure = null;
        try
        {
            UnitWalkJob.Execute(_slots.AsSpan(_start, _count), _poses.AsSpan(_start, _count), _time);
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        _runner.OnPartitionDone(failure);
    }
}
