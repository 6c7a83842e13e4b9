namespace Cafe.Domains.People.Walk;

/// <summary>
/// One worker's share of the walk job: a contiguous run of slots, run once by whoever claims it first, the pool's
/// worker or the thread that waits for the job. An item still queued from an earlier frame that finds the share
/// claimed does nothing; one that claims a newer share runs that share, set in full before it could be claimed.
/// </summary>
internal sealed class UnitWalkJobPartition : IThreadPoolWorkItem
{
    private readonly UnitWalkJobRunner _runner;
    private UnitWalkJobBuffers? _buffers;
    private int _start;
    private int _count;
    private double _time;

    // 0 while the share waits for someone to run it; 1 once claimed.
    private int _claimed = 1;

    // 1 while this item sits in the pool's queue. An item still queued takes up the newer share when it runs, so
    // it is not queued again: the queue never holds more than one item per partition, however late the workers.
    private int _queued;

    public UnitWalkJobPartition(UnitWalkJobRunner runner) => _runner = runner;

    public void Set(UnitWalkJobBuffers buffers, int start, int count, double time)
    {
        _buffers = buffers;
        _start = start;
        _count = count;
        _time = time;
        Volatile.Write(ref _claimed, 0);
    }

    /// <summary>Queues this item on the pool unless it is still queued from an earlier share.</summary>
    public void Queue()
    {
        if (Interlocked.Exchange(ref _queued, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    public void Execute()
    {
        Volatile.Write(ref _queued, 0);
        TryRun();
    }

    /// <summary>Runs the share unless someone already claimed it.</summary>
    public void TryRun()
    {
        if (Interlocked.Exchange(ref _claimed, 1) != 0)
        {
            return;
        }

        Exception? failure = null;
        try
        {
            UnitWalkJob.Execute(_buffers!, _start, _count, _time);
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        _runner.OnPartitionDone(failure);
    }
}
