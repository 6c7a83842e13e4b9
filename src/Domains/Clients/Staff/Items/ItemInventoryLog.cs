/*
 * Holds the tag under which the inventory logs its errors.
 */
namespace Cafe.Domains.Clients.Staff.Items;

internal static class ItemInventoryLog
{
    public const string Tag = "#INVENTORY#";
}
