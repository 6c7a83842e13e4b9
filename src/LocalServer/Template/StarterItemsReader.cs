/*
 * Turns the starter file's "inventories" and "items" arrays into two lists, stopping at the first
 * row that does not fit the game data. Inventories are read first because each item must point at
 * a slot of one of them. TemplateCatalog.Load calls this after LoadStarter has parsed the same
 * path, so malformed JSON has already been reported there.
 */
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>Reads the starter inventories and items of the starter file, each checked against the game data.</summary>
internal static class StarterItemsReader
{
    public static (List<StarterInventory> Inventories, List<StarterItem> Items) Read(
        string path,
        IReadOnlyDictionary<string, ItemDefinition> items,
        IReadOnlyDictionary<string, InventoryDefinition> inventories)
    {
        var starterInventories = new List<StarterInventory>();
        var starterItems = new List<StarterItem>();
        // The starter file is optional: without it both lists are empty.
        if (!File.Exists(path))
        {
            return (starterInventories, starterItems);
        }

        var json = JObject.Parse(File.ReadAllText(path));
        // Maps each starter inventory's id to its template's definition, so that an item row can
        // be checked against the size of the inventory it names.
        var owned = new Dictionary<string, InventoryDefinition>(StringComparer.Ordinal);
        if (json["inventories"] is JArray inventoryRows)
        {
            for (var i = 0; i < inventoryRows.Count; i++)
            {
                var id = inventoryRows[i].Value<string>("id") ?? "";
                var templateId = inventoryRows[i].Value<string>("templateId") ?? "";
                if (id.Length == 0 || !inventories.TryGetValue(templateId, out var definition))
                {
                    throw new InvalidDataException($"{path}: \"inventories\" row {i}: needs an \"id\" and a \"templateId\" of the game data's inventories.");
                }

                owned[id] = definition;
                starterInventories.Add(new StarterInventory(id, templateId));
            }
        }

        if (json["items"] is JArray itemRows)
        {
            for (var i = 0; i < itemRows.Count; i++)
            {
                var row = itemRows[i];
                var where = $"{path}: \"items\" row {i}";
                var id = row.Value<string>("id") ?? "";
                var templateId = row.Value<string>("templateId") ?? "";
                var inventory = row.Value<string>("inventory") ?? "";
                // A missing or non-integer slot becomes -1, which the range check below rejects.
                var slot = row["slot"]?.Type == JTokenType.Integer ? row.Value<int>("slot") : -1;
                if (id.Length == 0 || !items.ContainsKey(templateId))
                {
                    throw new InvalidDataException($"{where}: needs an \"id\" and a \"templateId\" of the game data's items.");
                }

                // If SizeAt(0) is 4, slots 0 to 3 are accepted and 4 is refused. An inventory id
                // that is absent from "inventories" fails here too.
                if (!owned.TryGetValue(inventory, out var definition) || slot < 0 || slot >= definition.SizeAt(0))
                {
                    throw new InvalidDataException($"{where}: \"inventory\" and \"slot\" must name a slot of a starter inventory.");
                }

                // Quantity is at least 1: a missing or non-integer value gives 1, 0 or -3 is
                // raised to 1, and 5 stays 5.
                starterItems.Add(new StarterItem(
                    id,
                    templateId,
                    Math.Max(1, row["quantity"]?.Type == JTokenType.Integer ? row.Value<int>("quantity") : 1),
                    inventory,
                    slot,
                    TemplateCatalog.Texts(row["stats_modified"], where, "stats_modified"),
                    TemplateCatalog.Texts(row["stats_modified_values"], where, "stats_modified_values")));
            }
        }

        return (starterInventories, starterItems);
    }
}
