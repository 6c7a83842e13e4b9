namespace Cafe.Domains.Clients.Staff.Items.Primary;

/// <summary>The kinds of item the inventory holds, as an item names its kind.</summary>
public static class InventoryItemTypes
{
    public const string Skin = "skin";
}
