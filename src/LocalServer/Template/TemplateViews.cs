/*
 * Builds the template's sections of a player's dynamicData from the stores and writes them into
 * the object the caller passes in. AddTo reads the stores through one DataWork and takes one
 * unixNow for message expiry, chest windows and the inbox refresh stamp, so the sections agree on
 * the time. Items are walked before inventories because an inventory's slots are gathered from the
 * items that name it. Chest renders a single chest and turns to the catalog when the record holds
 * no finish time.
 */
using Cafe.LocalServer.Data;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>Writes the template's part of a player's "dynamicData": the building instances, chests, items and inventories, the inbox and the incremental sales.</summary>
internal sealed class TemplateViews
{
    private readonly BuildingStore _buildings;
    private readonly ChestStore _chests;
    private readonly TemplateCatalog _catalog;
    private readonly InventoryStore _inventories;
    private readonly InboxStore _inbox;
    private readonly IncrementalSaleViews _incrementalSales;

    public TemplateViews(BuildingStore buildings, ChestStore chests, TemplateCatalog catalog, InventoryStore inventories, InboxStore inbox, IncrementalSaleViews incrementalSales)
    {
        _incrementalSales = incrementalSales;
        _inbox = inbox;
        _inventories = inventories;
        _buildings = buildings;
        _chests = chests;
        _catalog = catalog;
    }

    /// <summary>
    /// Each section is assigned whole under its key, so one already present under that name is
    /// replaced, not merged.
    /// </summary>
    public void AddTo(JObject dynamicData, DataWork work, string idUser, long unixNow)
    {
        var buildings = new JObject();
        foreach (var building in _buildings.All(work, idUser))
        {
            buildings[building.id!] = JObject.FromObject(building);
        }

        var playerChests = new JObject();
        var freeChests = new JObject();
        foreach (var chest in _chests.All(work, idUser))
        {
            (chest.Free ? freeChests : playerChests)[chest.Id] = Chest(chest, unixNow);
        }

        var items = new JObject();
        // Inventory id to its position and itemId pairs, filled during the item walk so that the
        // inventories need no second pass. Items a and b in inventory "bag" at slots 0 and 3 give
        // "bag" two entries, {0, a} and {3, b}.
        var slots = new Dictionary<string, JArray>(StringComparer.Ordinal);
        foreach (var item in _inventories.Items(work, idUser))
        {
            items[item.Id] = new JObject
            {
                ["id"] = item.Id,
                ["templateId"] = item.TemplateId,
                ["level"] = item.Level,
                ["quantity"] = item.Quantity,
                ["stats_modified"] = new JArray(item.Stats),
                ["stats_modified_values"] = new JArray(item.StatValues),
                ["inventory"] = item.Inventory,
            };
            // An item with an empty inventory id is still listed in items but fills no slot.
            if (item.Inventory.Length > 0)
            {
                if (!slots.TryGetValue(item.Inventory, out var list))
                {
                    slots[item.Inventory] = list = new JArray();
                }

                list.Add(new JObject { ["position"] = item.Slot, ["itemId"] = item.Id });
            }
        }

        var inventories = new JObject();
        foreach (var inventory in _inventories.Inventories(work, idUser))
        {
            // An inventory that no item names gets an empty slots array, not null.
            inventories[inventory.Id] = new JObject
            {
                ["id"] = inventory.Id,
                ["templateId"] = inventory.TemplateId,
                ["level"] = inventory.Level,
                ["slots"] = slots.GetValueOrDefault(inventory.Id) ?? new JArray(),
            };
        }

        var messages = new JObject();
        // A missing expiration keeps the message, as does one of 0 or below. A positive one keeps
        // it only while it lies after unixNow: at 1000, a message expiring at 1000 is dropped and
        // one expiring at 1001 stays.
        foreach (var message in _inbox.Messages(work, idUser))
        {
            // An expiration of 0 never expires.
            if (message.Value<long?>("expiration") is not (> 0 and var at) || at > unixNow)
            {
                messages[message.Value<string>("id")!] = message;
            }
        }

        dynamicData["inbox"] = new JObject { ["last_refresh"] = unixNow, ["messages"] = messages, ["message_count"] = messages.Count };
        dynamicData["items"] = items;
        dynamicData["inventories"] = inventories;
        dynamicData["buildings"] = buildings;
        dynamicData["playerChests"] = playerChests;
        dynamicData["freeChests"] = freeChests;
        dynamicData["incrementalSales"] = _incrementalSales.Open(work, idUser, unixNow);
    }

    // A closed chest shows the window an opening started now would have, so that the client prices an instant
    // opening by the chest's own opening time, as the server does.
    private JObject Chest(ChestRecord chest, long unixNow)
    {
        var start = chest.StartOpen ?? unixNow;
        // A recorded finish is used as it is. Otherwise it is unixNow plus the template's
        // TimeToOpen, or unixNow alone when the catalog lacks the template: at 1000 with a
        // TimeToOpen of 300, the finish is 1300.
        var finish = chest.FinishOpen ?? unixNow + (_catalog.Chests.TryGetValue(chest.TemplateId, out var definition) ? definition.TimeToOpen : 0);
        return new JObject
        {
            ["id"] = chest.Id,
            ["templateId"] = chest.TemplateId,
            ["arena"] = chest.Arena,
            ["isOpening"] = chest.IsOpening,
            // Dates travel as whole Unix seconds, as every date of the protocol does.
            ["startOpenTime"] = start,
            ["finishOpenTime"] = finish,
        };
    }
}
