namespace Cafe.Domains.People.Walk;

/// <summary>One worker's share of the walk job: a contiguous run of slots.</summary>
internal sealed class UnitWalkJobPartition : IThreadPoolWorkItem
{
    private readonly UnitWalkJobRunner _runner;
    private readonly int _index;
    private UnitWalkJobBuffers? _buffers;
    private int _start;
    private int _count;
    private double _time;

    public UnitWalkJobPartition(UnitWalkJobRunner runner, int index)
    {
        _runner = runner;
        _index = index;
    }

    public void Set(UnitWalkJobBuffers buffers, int start, int count, double time)
    {
        _buffers = buffers;
        _start = start;
        _count = count;
        _time = time;
    }

    public void Execute()
    {
        Exception? failure = null;
        var curved = 0;
        try
        {
            curved = UnitWalkJob.Execute(_buffers!, _start, _count, _time);
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        _runner.OnPartitionDone(_index, curved, failure);
    }
}
