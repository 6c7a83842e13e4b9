/*
 * Builds a chest from its JSON object, refusing a missing id, weight or prize array, for
 * GachaController to choose by weight and roll.
 */
using System.Text.Json.Nodes;

namespace Cafe.Rules.Gacha;

/// <summary>One weighted chest of a gacha; an entry's position, counted from 1, is its column number.</summary>
public class Chest
{
    public string id;
    public int weight;
    /// <summary>
    /// Above 0 it makes Launch steer the listed columns towards this total; otherwise quantities
    /// stay as drawn.
    /// </summary>
    public int force_total;
    public List<PrizeChest> prizes = new();
    public List<JsonNode?> force_qty_columns = new();

    public Chest(JsonObject def)
    {
        ArgumentNullException.ThrowIfNull(def);
        id = GachaJson.OptionalText(def, "id", null)
            ?? throw new RulesDefinitionException("Gacha definition: a chest has no \"id\".");
        if (!def.ContainsKey("weight"))
        {
            throw new RulesDefinitionException($"Gacha definition: chest '{id}' has no \"weight\".");
        }

        // An explicit null passes the key check and reads as 0, a weight that adds nothing to the
        // chest's chance.
        weight = GachaJson.OptionalWhole(def, "weight", 0);
        force_total = GachaJson.OptionalWhole(def, "force_total", 0);
        if (def["prizes"] is not JsonArray prizeArray)
        {
            throw new RulesDefinitionException($"Gacha definition: chest '{id}' has no \"prizes\" array.");
        }

        foreach (var element in prizeArray)
        {
            prizes.Add(new PrizeChest(element as JsonObject
                ?? throw new RulesDefinitionException($"Gacha definition: a prize of chest '{id}' is not an object.")));
        }

        if (def["force_total_columns"] is JsonArray columns)
        {
            foreach (var column in columns)
            {
                // The clone has no parent, so it stands apart from the definition tree. Nulls are
                // kept and ignored when steering.
                force_qty_columns.Add(column?.DeepClone());
            }
        }
    }
}
