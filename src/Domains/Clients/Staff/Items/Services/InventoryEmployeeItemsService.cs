using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Items.Primary;

namespace Cafe.Domains.Clients.Staff.Items.Services;

/// <summary>A fired employee gives back every unit it was using, so a worn skin can be put on someone else.</summary>
internal sealed class InventoryEmployeeItemsService(IItemInventorySystem inventory) : IEmployeeItemsService
{
    public void ReturnItemsOwnedBy(string ownerId) => inventory.ReturnAllToInventory(ownerId);
}
