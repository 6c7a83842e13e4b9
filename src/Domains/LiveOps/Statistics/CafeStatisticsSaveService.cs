using Cafe.Modules.Statistics;

namespace Cafe.Domains.LiveOps.Statistics;

public sealed class CafeStatisticsSaveService(IStatisticsSaveRoot root) : IStatisticsPersistentDataService
{
    public StatisticsSaveModel? LoadStatisticsPersistenceData() => root.GetStatistics();

    public void SaveStatisticsPersistentData(StatisticsSaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        root.SetStatistics(record);
    }
}
