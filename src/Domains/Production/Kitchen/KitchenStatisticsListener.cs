using Cafe.Domains.Production.Kitchen.Secondary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>Counts every batch a converter makes into the quest statistic of its category.</summary>
public sealed class KitchenStatisticsListener : IKitchenConvertersEventsListener
{
    public const string CookStatisticPrefix = "COOK_";

    private readonly IUpdateQuestsService _quests;

    public KitchenStatisticsListener(IUpdateQuestsService quests) => _quests = quests ?? throw new ArgumentNullException(nameof(quests));

    public void OnItemToProduceChanged(string zoneId, string itemId)
    {
    }

    public void OnItemGenerated(string zoneId, string itemCategory) =>
        _quests.AddQuestStatisticValue(CookStatisticPrefix + (itemCategory ?? string.Empty).ToUpperInvariant(), 1);

    public void OnInputStorageUpdated(string zoneId)
    {
    }
}
