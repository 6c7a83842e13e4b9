using Cafe.Modules.Statistics;

namespace Cafe.Domains.Cities.Tests;

/// <summary>Statistics that start empty, are never written and tell nobody of their changes: the cities' tests read none.</summary>
public sealed class UnsavedStatistics : IStatisticsPersistentDataService, IStatisticsEventsListener
{
    public StatisticsSaveModel? LoadStatisticsPersistenceData() => null;

    public void SaveStatisticsPersistentData(StatisticsSaveModel record)
    {
    }

    public void OnStatisticIntValueChanged(string name, int value)
    {
    }

    public void OnStatisticDoubleValueChanged(string name, double value)
    {
    }

    public void OnStatisticFloatValueChanged(string name, float value)
    {
    }
}
