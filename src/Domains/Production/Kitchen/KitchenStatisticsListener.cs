/*
 * Listens to converter events and turns each generated item into one step of quest progress. Only
 * OnItemGenerated acts; the other two events leave statistics untouched.
 */
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Kitchen.Secondary;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Utilities;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>Counts every batch a converter makes into the quest statistic of its category.</summary>
internal sealed class KitchenStatisticsListener : IKitchenConvertersEventsListener
{
    private readonly IUpdateQuestsService _quests;
    private readonly StatisticNames _statistics = new(ProductionStatistics.COOK);

    public KitchenStatisticsListener(IUpdateQuestsService quests) => _quests = quests ?? throw new ArgumentNullException(nameof(quests));

    public void OnItemToProduceChanged(string zoneId, string itemId)
    {
    }

    /// <summary>
    /// Adds 1 per event, not per unit made: three events for one category add 3 to the statistic
    /// named for it.
    /// </summary>
    public void OnItemGenerated(string zoneId, string itemCategory) =>
        _quests.AddQuestStatisticValue(_statistics.For(itemCategory), 1);

    public void OnInputStorageUpdated(string zoneId)
    {
    }
}
