/*
 * Counts how often the cacheable base really starts the work, which completes at once.
 */
using Cafe.Core.Tasks;

namespace Cafe.Core.Tests.Tasks;

public sealed class CountingCacheableTask : TaskCacheable
{
    public int Works { get; private set; }

    protected override void DoStartCache()
    {
        Works++;
        Complete();
    }
}
