/*
 * Names the skin item type; the string is written into saves, so changing it would leave saved
 * skins unrecognised.
 */
namespace Cafe.Domains.Clients.Staff.Items;

public static class InventoryItemTypes
{
    public const string Skin = "skin";
}
