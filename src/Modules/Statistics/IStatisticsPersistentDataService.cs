/*
 * Storage behind StatisticsSystem, which starts with empty counters when the load returns null.
 */
namespace Cafe.Modules.Statistics;

public interface IStatisticsPersistentDataService
{
    StatisticsSaveModel? LoadStatisticsPersistenceData();

    void SaveStatisticsPersistentData(StatisticsSaveModel record);
}
