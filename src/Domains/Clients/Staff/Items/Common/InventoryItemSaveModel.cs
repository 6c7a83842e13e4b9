/*
 * Carries one inventory item through a save: its unit total and the owners holding one unit each.
 */
namespace Cafe.Domains.Clients.Staff.Items.Common;

public sealed class InventoryItemSaveModel
{
    public string id = string.Empty;

    public string type = string.Empty;

    public int totalAmount;

    public List<string> owners = [];
}
