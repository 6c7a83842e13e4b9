using Cafe.Domains.Clients.Staff.Items.Common;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// Gives back to the main inventory the skins that the event city's employees wore: one per employee, two for two
/// employees wearing the same skin. The caller drops the event part afterwards, so the skins come back once.
/// </summary>
public static class EventSkinsReturn
{
    public const string SkinType = "skin";

    /// <returns>How many skins went back.</returns>
    public static int ReturnEventSkinsToMainInventory(CafeGamePersistentModel root)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (root.rotatingEventProgress is not { employees.Count: > 0 } part || root.itemInventory?.inventoryItems is not { } items)
        {
            return 0;
        }

        var returned = 0;
        foreach (var employee in part.employees)
        {
            if (employee?.visualSaveModel?.skinId is not { Length: > 0 } skinId)
            {
                continue;
            }

            var item = items.Find(i => i.id == skinId);
            if (item is null)
            {
                item = new InventoryItemSaveModel { id = skinId, type = SkinType };
                items.Add(item);
            }

            item.totalAmount++;
            returned++;
        }

        return returned;
    }
}
