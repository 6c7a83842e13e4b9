namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>The item inventory's side of a fired employee: what it held goes back to the player.</summary>
internal interface IEmployeeItemsService
{
    void ReturnItemsOwnedBy(string ownerId);
}
