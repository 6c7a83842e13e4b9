using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;
using Cafe.Modules.Statistics;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// The statistics member of the save service's own root. Without a root (before the first load) nothing is read
/// and a write is kept nowhere: the next save refreshes the root from the store again.
/// </summary>
public sealed class SaveRootStatistics(ISaveService save) : IStatisticsSaveRoot
{
    public StatisticsSaveModel? GetStatistics() => save.GetPersistentModel<CafeGamePersistentModel>()?.statistics;

    public void SetStatistics(StatisticsSaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (save.GetPersistentModel<CafeGamePersistentModel>() is { } root)
        {
            root.statistics = record;
        }
    }
}
