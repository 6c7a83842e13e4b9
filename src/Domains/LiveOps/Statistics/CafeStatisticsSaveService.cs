/*
 * Connects statistics persistence to the save root, which holds the record; loading may return
 * null when there is none.
 */
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Modules.Statistics;

namespace Cafe.Domains.LiveOps.Statistics;

internal sealed class CafeStatisticsSaveService(IStatisticsSaveRoot root) : IStatisticsPersistentDataService
{
    public StatisticsSaveModel? LoadStatisticsPersistenceData() => root.GetStatistics();

    public void SaveStatisticsPersistentData(StatisticsSaveModel record)
    {
        // Rejects null before the root is touched, so the record it holds is not replaced by
        // nothing.
        ArgumentNullException.ThrowIfNull(record);
        root.SetStatistics(record);
    }
}
