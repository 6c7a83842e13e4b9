namespace Cafe.Domains.People.Walk;

/// <summary>
/// Runs the walk job over the first <c>count</c> slots, on the calling thread below
/// <see cref="ParallelThreshold"/> slots and otherwise as one partition per worker on the thread pool,
/// scheduled by <see cref="Schedule"/> and waited for by <see cref="Complete"/>, which runs any partition
/// no worker has taken yet itself. The work items and the wait handle are made once, so a frame allocates
/// nothing either way.
/// </summary>
public sealed class UnitWalkJobRunner : IDisposable
{
    /// <summary>
    /// Below this many slots the serial loop wins: handing partitions to the pool and waiting for them costs
    /// more than the loop saves. The walk benchmark put the serial loop at about 2.6 ns a slot and the
    /// partitions at about 8.6 us plus 1.1 ns a slot, scheduled and waited for back to back, so they cross
    /// near 5,700 slots on a quiet machine. On a busy one the partitions wait for free workers and lose
    /// their edge, so the threshold sits well above the crossover; a scene holds at most 2,500 walkers. Since the job
    /// reads a 48-byte segment, the serial loop takes about 2.2 ns a slot; on a machine busy with other builds the
    /// partitions took 17 us at 1,000 slots and 33 us at 10,000, which does not move the threshold down.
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

    /// <summary>How many runs the last job was split into: one when serial, one per partition otherwise.</summary>
    internal int Runs { get; private set; }

    /// <summary>
    /// Starts placing slots [0, count) at <paramref name="time"/>, from the segments into the back half of the
    /// positions; the buffers must stay untouched until <see cref="Complete"/>.
    /// </summary>
    internal void Schedule(UnitWalkJobBuffers buffers, int count, double time)
    {
        Complete();
        count = Math.Max(0, Math.Min(count, MinLength(buffers)));
        var workers = _partitions.Length;
        LastRanInParallel = workers > 1 && count >= ParallelThreshold;
        if (!LastRanInParallel)
        {
            Runs = 1;
            UnitWalkJob.Execute(buffers, 0, count, time);
            return;
        }

        var size = (count + workers - 1) / workers;
        var used = (count + size - 1) / size;
        _failure = null;
        _remaining = used;
        Runs = used;
        _done.Reset();
        IsScheduled = true;
        for (var p = 0; p < used; p++)
        {
            var start = p * size;
            _partitions[p].Set(buffers, start, Math.Min(size, count - start), time);
            _partitions[p].Queue();
        }
    }

    /// <summary>Waits for a scheduled job; does nothing when none runs.</summary>
    public void Complete()
    {
        if (!IsScheduled)
        {
            return;
        }

        // Partitions no worker has started yet are run here rather than waited for: on a busy machine a worker
        // can take longer to wake than the partition takes to run.
        for (var p = 0; p < Runs; p++)
        {
            _partitions[p].TryRun();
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

    private static int MinLength(UnitWalkJobBuffers buffers) =>
        Math.Min(
            Math.Min(buffers.Segments.Length, buffers.Ends.Length),
            Math.Min(Math.Min(buffers.Front.Length, buffers.Back.Length), buffers.Turns.Length));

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
