/*
 * Holds the statistics save in memory, starting from a new record; setting Record to null models a
 * player without one.
 */
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Modules.Statistics;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

public sealed class MemoryStatisticsSaveRoot : IStatisticsSaveRoot
{
    public StatisticsSaveModel? Record { get; set; } = new();

    public StatisticsSaveModel? GetStatistics() => Record;

    public void SetStatistics(StatisticsSaveModel record) => Record = record;
}
