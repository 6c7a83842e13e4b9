namespace Cafe.Domains.People.Walk;

/// <summary>
/// Runs the walk job over the first <c>count</c> slots, on the calling thread below
/// <see cref="ParallelThreshold"/> slots and otherwise as one partition per worker on the thread pool,
/// scheduled by <see cref="Schedule"/> and waited for by <see cref="Complete"/>. The work items and the
/// wait handle are made once, so a frame allocates nothing either way.
/// </summary>
public sealed class UnitWalkJobRunner : IDisposable
{
    /// <summary>
    /// Below this many slots the serial loop wins: handing partitions to the pool and waiting for them costs
    /// more than the loop saves. The walk benchmark put the serial loop at about 2.6 ns a slot and the
    /// partitions at about 8.6 us plus 1.1 ns a slot, scheduled and waited for back to back, so they cross
    /// near 5,700 slots on a quiet machine. On a busy one the partitions wait for free workers and lose
    /// their edge, so the threshold sits well above the crossover; a scene holds at most 2,500 walkers.
    /// </summary>
    public const int DefaultParallelThreshold = 8192;

    private readonly UnitWalkJobPartition[] _partitions;
    private readonly ManualResetEventSlim _done = new(initialState: true);
    private int _remaining;
    private Exception? _failure;

    public UnitWalkJobRunner(int parallelThreshold = DefaultParallelThreshold, int workers = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(parallelThreshold);
        var count = workers > 0 ? workers : Environment.ProcessorCount;
        ParallelThreshold = parallelThreshold;
        _partitions = new UnitWalkJobPartition[Math.Max(count, 1)];
        for (var i = 0; i < _partitions.Length; i++)
        {
            _partitions[i] = new UnitWalkJobPartition(this);
        }
    }

    public int ParallelThreshold { get; }

    public int Workers => _partitions.Length;

    /// <summary>True from a parallel <see cref="Schedule"/> until <see cref="Complete"/>.</summary>
    public bool IsScheduled { get; private set; }

    /// <summary>Whether the last scheduled job ran in partitions.</summary>
    public bool LastRanInParallel { get; private set; }

    /// <summary>
    /// Starts placing slots [0, count) at <paramref name="time"/>, from the segments into the back half of the poses,
    /// stamped <paramref name="version"/>; the arrays must stay untouched until <see cref="Complete"/>.
    /// </summary>
    internal void Schedule(UnitWalkJobSegment[] segments, UnitWalkJobEnds[] ends, UnitWalkStampedPose[] front, UnitWalkStampedPose[] back, int version, int count, double time)
    {
        Complete();
        count = Math.Min(Math.Min(count, segments.Length), Math.Min(ends.Length, Math.Min(front.Length, back.Length)));
        var workers = _partitions.Length;
        LastRanInParallel = workers > 1 && count >= ParallelThreshold;
        if (!LastRanInParallel)
        {
            UnitWalkJob.Execute(segments.AsSpan(0, count), ends.AsSpan(0, count), front.AsSpan(0, count), back.AsSpan(0, count), version, time);
            return;
        }

        var size = (count + workers - 1) / workers;
        var used = (count + size - 1) / size;
        _failure = null;
        _remaining = used;
        _done.Reset();
        IsScheduled = true;
        for (var p = 0; p < used; p++)
        {
            var start = p * size;
            _partitions[p].Set(segments, ends, front, back, version, start, Math.Min(size, count - start), time);
            ThreadPool.UnsafeQueueUserWorkItem(_partitions[p], preferLocal: false);
        }
    }

    /// <summary>Waits for a scheduled job; does nothing when none runs.</summary>
    public void Complete()
    {
        if (!IsScheduled)
        {
            return;
        }

        _done.Wait();
        IsScheduled = false;
        var failure = _failure;
        _failure = null;
        if (failure != null)
        {
            throw new InvalidOperationException("The walk job failed", failure);
        }
    }

    public void Dispose()
    {
        Complete();
        _done.Dispose();
    }

    internal void OnPartitionDone(Exception? failure)
    {
        if (failure != null)
        {
            Interlocked.CompareExchange(ref _failure, failure, null);
        }

        if (Interlocked.Decrement(ref _remaining) == 0)
        {
            _done.Set();
        }
    }
}
