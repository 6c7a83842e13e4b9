namespace Cafe.Domains.Clients.Staff.Items;

internal static class InventoryItemTypes
{
    public const string Skin = "skin";
}
