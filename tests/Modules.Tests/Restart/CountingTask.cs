/*
 * Counts its starts and completes within each, so its set never waits.
 */
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Tests.Restart;

public sealed class CountingTask : Task
{
    public int Runs { get; private set; }

    protected override void DoStart()
    {
        Runs++;
        Complete();
    }
}
