using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.People.Secondary;

namespace Cafe.Domains.Clients.Staff.Items;

/// <summary>The first skin ever owned switches on the employee screens' skins button through a statistic.</summary>
internal sealed class ItemInventoryEventsEmitter(IStatisticsService statistics) : IItemInventoryEventsEmitter
{
    public const string HAS_OBTAINED_ANY_SKIN = "HAS_OBTAINED_ANY_SKIN";

    public void OnItemAdded(InventoryItemController item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (item.Type == InventoryItemTypes.Skin)
        {
            statistics.SetInt(HAS_OBTAINED_ANY_SKIN, 1);
        }
    }
}
