/*
 * Lets the inventory announce an addition, made after the item's total has been raised.
 */
namespace Cafe.Domains.Clients.Staff.Items;

internal interface IItemInventoryEventsEmitter
{
    void OnItemAdded(InventoryItemController item);
}
