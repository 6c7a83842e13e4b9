using Cafe.Domains.Clients.Staff.Items.Common;
using Cafe.Game.Ports.Clients;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// The save ports of the staff's player-wide records: the hired managers and the item inventory belong to the
/// player, not to a city, so they are written and read whichever city is loaded.
/// </summary>
public sealed class CafeStaffSaveRecords(IManagersSaveService managers, IItemInventorySaveService<ItemInventorySaveModel> itemInventory)
{
    public IManagersSaveService Managers { get; } = managers;

    public IItemInventorySaveService<ItemInventorySaveModel> ItemInventory { get; } = itemInventory;
}
