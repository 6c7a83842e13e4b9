/*
 * Reports grown and harvested crops to the quests. Each call writes two statistics, one under the
 * crop's own key and one under the ANY key, so that quests for one crop and quests for any crop
 * both advance.
 */
using Cafe.Domains.Production.Common;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.Production.Garden;

/// <summary>The quest statistics of the garden, per crop and for any crop.</summary>
internal sealed class GardenStatisticsService : IGardenStatisticsService
{
    public const string GROW_PLANTATION = "GROW_PLANTATION_";
    public const string ANY = "ANY";

    private readonly IUpdateQuestsService _quests;

    public GardenStatisticsService(IUpdateQuestsService quests) => _quests = quests ?? throw new ArgumentNullException(nameof(quests));

    public void AddCropGrown(string crop)
    {
        _quests.AddQuestStatisticValue(GROW_PLANTATION + crop, 1);
        _quests.AddQuestStatisticValue(GROW_PLANTATION + ANY, 1);
    }

    /// <summary>
    /// With item "wheat" and amount 5, both the key ending in "wheat" and the key ending in "ANY"
    /// grow by 5.
    /// </summary>
    public void AddCropHarvested(string itemId, int amount)
    {
        _quests.AddQuestStatisticValue(ProductionStatistics.COLLECT_RAW_MATERIALS + itemId, amount);
        _quests.AddQuestStatisticValue(ProductionStatistics.COLLECT_RAW_MATERIALS + ANY, amount);
    }
}
