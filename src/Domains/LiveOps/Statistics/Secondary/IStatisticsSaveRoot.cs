using Cafe.Modules.Statistics;

namespace Cafe.Domains.LiveOps.Statistics.Secondary;

/// <summary>The statistics member of the current save root, which the shell owns.</summary>
public interface IStatisticsSaveRoot
{
    StatisticsSaveModel? GetStatistics();

    void SetStatistics(StatisticsSaveModel record);
}
