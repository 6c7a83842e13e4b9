/*
 * Carries the whole inventory through a save, its records in the order the items were first owned.
 */
namespace Cafe.Domains.Clients.Staff.Items.Common;

public sealed class ItemInventorySaveModel
{
    public List<InventoryItemSaveModel> inventoryItems = [];
}
