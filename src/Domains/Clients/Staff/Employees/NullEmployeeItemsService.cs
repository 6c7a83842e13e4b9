namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>Nobody holds items until the item inventory is installed.</summary>
internal sealed class NullEmployeeItemsService : IEmployeeItemsService
{
    public void ReturnItemsOwnedBy(string ownerId)
    {
    }
}
