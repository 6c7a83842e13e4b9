using Cafe.Modules.Statistics;

namespace Cafe.Game.Composition.Defaults;

/// <summary>Statistics start empty and are not written until the cafe's save root holds them.</summary>
public sealed class UnsavedStatistics : IStatisticsPersistentDataService
{
    public StatisticsSaveModel? LoadStatisticsPersistenceData() => null;

    public void SaveStatisticsPersistentData(StatisticsSaveModel record)
    {
    }
}
