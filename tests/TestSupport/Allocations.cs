namespace Cafe.TestSupport;

/// <summary>
/// Bytes a steady piece of work allocates on the calling thread. The work is run several times and the
/// smallest count is kept: the runtime's own one-off costs (compiling a method again at a higher tier, a
/// type loaded late) land in one round, while work that allocates every time shows in every round.
/// </summary>
public static class Allocations
{
    public static long SteadyBytes(Action round, int rounds = 5)
    {
        ArgumentNullException.ThrowIfNull(round);
        round();
        var least = long.MaxValue;
        for (var i = 0; i < rounds; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            round();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
