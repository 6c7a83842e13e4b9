namespace Cafe.Domains.Clients.Staff.Items;

public static class ItemInventoryLog
{
    public const string Tag = "#INVENTORY#";
}
