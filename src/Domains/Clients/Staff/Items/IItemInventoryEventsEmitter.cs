namespace Cafe.Domains.Clients.Staff.Items;

public interface IItemInventoryEventsEmitter
{
    void OnItemAdded(InventoryItemController item);
}
