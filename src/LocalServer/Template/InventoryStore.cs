/*
 * Reads and writes players' inventories and items, falling back to the catalog's starter set for a
 * player who has no row in template_seeded_items. Seed copies that set into the tables and then
 * adds the marker row, after which the reads use the tables alone. Call Seed before Put or Remove:
 * until the marker exists, the reads ignore whatever the item tables hold. Committing is left to
 * the caller.
 */
using Cafe.LocalServer.Data;
using Newtonsoft.Json;

namespace Cafe.LocalServer.Template;

/// <summary>
/// The players' inventories and items. Like the chests, the starter set is shown until a player's first item call
/// writes it, so reads never write.
/// </summary>
internal sealed class InventoryStore
{
    private readonly TemplateCatalog _catalog;

    public InventoryStore(TemplateCatalog catalog)
    {
        _catalog = catalog;
    }

    /// <summary>
    /// Starter inventories are shown at level 0. Stored ones come in rowid order, which an update
    /// of an existing row does not change.
    /// </summary>
    public List<InventoryRecord> Inventories(DataWork work, string idUser)
    {
        if (!IsSeeded(work, idUser))
        {
            return _catalog.StarterInventories.Select(i => new InventoryRecord(i.Id, i.TemplateId, 0)).ToList();
        }

        return work.Rows(
            "SELECT inventory_id, template_id, level FROM template_inventories WHERE id_user = $id ORDER BY rowid",
            row => new InventoryRecord(row.GetString(0), row.GetString(1), row.GetInt32(2)),
            ("$id", idUser));
    }

    /// <summary>
    /// Lists in the same two ways as Inventories; the stats and their values are stored as JSON
    /// arrays, and a JSON null is read as an empty list.
    /// </summary>
    public List<ItemRecord> Items(DataWork work, string idUser)
    {
        if (!IsSeeded(work, idUser))
        {
            return _catalog.StarterItems.Select(i => new ItemRecord(i.Id, i.TemplateId, 0, i.Quantity, i.Stats, i.StatValues, i.Inventory, i.Slot)).ToList();
        }

        return work.Rows(
            "SELECT item_id, template_id, level, quantity, stats, stat_values, inventory_id, slot FROM template_items WHERE id_user = $id ORDER BY rowid",
            row => new ItemRecord(
                row.GetString(0),
                row.GetString(1),
                row.GetInt32(2),
                row.GetInt32(3),
                JsonConvert.DeserializeObject<List<string>>(row.GetString(4)) ?? [],
                JsonConvert.DeserializeObject<List<string>>(row.GetString(5)) ?? [],
                row.GetString(6),
                row.GetInt32(7)),
            ("$id", idUser));
    }

    public void Seed(DataWork work, string idUser)
    {
        // Makes repeated calls harmless: a second copy would put the starter quantities and slots
        // back over the player's changes.
        if (IsSeeded(work, idUser))
        {
            return;
        }

        // Inventories and Items still return the starter set here, because the marker row is not
        // yet written.
        foreach (var inventory in Inventories(work, idUser))
        {
            work.Execute(
                "INSERT INTO template_inventories (id_user, inventory_id, template_id, level) VALUES ($id, $inventory, $template, $level)",
                ("$id", idUser),
                ("$inventory", inventory.Id),
                ("$template", inventory.TemplateId),
                ("$level", inventory.Level));
        }

        foreach (var item in Items(work, idUser))
        {
            Put(work, idUser, item);
        }

        // Must come last: with the marker in place earlier, the two loops would read the player's
        // own empty tables and copy nothing.
        work.Execute("INSERT INTO template_seeded_items (id_user) VALUES ($id)", ("$id", idUser));
    }

    /// <summary>
    /// Inserts a new item or updates a held one. On conflict only level, quantity, inventory and
    /// slot change; a changed template or stats on an existing id would not be stored.
    /// </summary>
    public void Put(DataWork work, string idUser, ItemRecord item) =>
        work.Execute(
            """
            INSERT INTO template_items (id_user, item_id, template_id, level, quantity, stats, stat_values, inventory_id, slot)
            VALUES ($id, $item, $template, $level, $quantity, $stats, $values, $inventory, $slot)
            ON CONFLICT (id_user, item_id) DO UPDATE SET level = excluded.level, quantity = excluded.quantity,
                inventory_id = excluded.inventory_id, slot = excluded.slot
            """,
            ("$id", idUser),
            ("$item", item.Id),
            ("$template", item.TemplateId),
            ("$level", item.Level),
            ("$quantity", item.Quantity),
            ("$stats", JsonConvert.SerializeObject(item.Stats)),
            ("$values", JsonConvert.SerializeObject(item.StatValues)),
            ("$inventory", item.Inventory),
            ("$slot", item.Slot));

    public void Remove(DataWork work, string idUser, string itemId) =>
        work.Execute("DELETE FROM template_items WHERE id_user = $id AND item_id = $item", ("$id", idUser), ("$item", itemId));

    private static bool IsSeeded(DataWork work, string idUser) =>
        work.Scalar("SELECT count(*) FROM template_seeded_items WHERE id_user = $id", ("$id", idUser)) is long count && count > 0;
}
