/*
 * Turns the parsed game data into typed lookups. From reads the three tables through Records,
 * checks the pack rewards, and hands the finished dictionaries to the private constructor, which
 * also picks out the premium resource. No method here changes the dictionaries afterwards, and the
 * Find methods answer null for an unknown id. RotatingEventCatalog checks its prizes against this
 * catalog, so the catalog has to be built first.
 */
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.GameData;

/// <summary>The definitions of the bundle that the server acts on: resources, store packs and in-game exchanges.</summary>
internal sealed class GameCatalog
{
    private readonly Dictionary<string, ResourceDefinition> _resources;
    private readonly Dictionary<string, InAppPack> _inApps;
    private readonly Dictionary<string, InGameExchange> _inGames;

    private GameCatalog(
        Dictionary<string, ResourceDefinition> resources,
        Dictionary<string, InAppPack> inApps,
        Dictionary<string, InGameExchange> inGames)
    {
        _resources = resources;
        _inApps = inApps;
        _inGames = inGames;
        // If more than one resource carries the flag, the last one enumerated is kept.
        foreach (var resource in resources.Values)
        {
            if (resource.Premium)
            {
                PremiumResource = resource;
            }
        }
    }

    public IEnumerable<ResourceDefinition> Resources => _resources.Values;

    /// <summary>The one resource flagged premium, or null when the data flag none.</summary>
    public ResourceDefinition? PremiumResource { get; }

    public ResourceDefinition? FindResource(string id) => _resources.GetValueOrDefault(id);

    public InAppPack? FindInApp(string id) => _inApps.GetValueOrDefault(id);

    public InGameExchange? FindInGame(string id) => _inGames.GetValueOrDefault(id);

    /// <param name="files">The file of each member, named in errors; "game data" where unknown.</param>
    public static GameCatalog From(JObject gameData, IReadOnlyDictionary<string, string>? files = null)
    {
        // Ordinal comparison makes ids case-sensitive: "Gold" and "gold" are two resources.
        var resources = new Dictionary<string, ResourceDefinition>(StringComparer.Ordinal);
        foreach (var (id, record) in Records(gameData, "resources"))
        {
            // Absent fields fall back to 0 or false, and an absent conversion list stays null, so
            // a record needs to state only what differs.
            resources[id] = new ResourceDefinition(
                id,
                record.Value<int?>("initial") ?? 0,
                record.Value<bool?>("premium") ?? false,
                record.Value<bool?>("interpolate_conversion") ?? false,
                IntList(record["premium_conversion_range"]),
                IntList(record["premium_conversion_value"]),
                record.Value<int?>("min_warehouse_capacity") ?? 0);
        }

        var inApps = new Dictionary<string, InAppPack>(StringComparer.Ordinal);
        foreach (var (id, record) in Records(gameData, "inApps"))
        {
            var rewards = new List<ResourceAmount>();
            // Slots are the numbered field pairs resource1/amount1 to resource3/amount3. An unused
            // slot is skipped rather than ending the loop, so a pack with slots 1 and 3 filled
            // yields two rewards, in slot order.
            for (var slot = 1; slot <= 3; slot++)
            {
                var resource = record.Value<string>("resource" + slot);
                if (string.IsNullOrEmpty(resource) || resource == "-")
                {
                    continue;
                }

                // A named reward it cannot give would be paid for and grant nothing of it.
                var amount = record.Value<int?>("amount" + slot) ?? 0;
                // A missing amount has become 0 and is refused here as well: "resource2" without
                // "amount2" stops the load with an error that names the row and the field.
                if (amount <= 0)
                {
                    throw BadPack(files, id, $"\"amount{slot}\" of \"{resource}\" must be positive; it is {amount}");
                }

                rewards.Add(new ResourceAmount(resource, amount));
            }

            inApps[id] = new InAppPack(id, record.Value<string>("sku") ?? "", rewards);
        }

        var inGames = new Dictionary<string, InGameExchange>(StringComparer.Ordinal);
        foreach (var (id, record) in Records(gameData, "inGames"))
        {
            inGames[id] = new InGameExchange(
                id,
                new ResourceAmount(record.Value<string>("resource") ?? "", record.Value<int?>("amount") ?? 0),
                new ResourceAmount(record.Value<string>("result_resource") ?? "", record.Value<int?>("amount_result") ?? 0));
        }

        return new GameCatalog(resources, inApps, inGames);
    }

    /// <summary>
    /// Builds the exception for the caller to throw. The message starts with the file that supplied
    /// "inApps" when the map knows it, which takes the reader straight to the bad row.
    /// </summary>
    private static InvalidDataException BadPack(IReadOnlyDictionary<string, string>? files, string id, string why) =>
        new($"{files?.GetValueOrDefault("inApps") ?? "game data"}: \"inApps\" row \"{id}\": {why}.");

    /// <summary>
    /// Null means that the field is missing or not an array, which differs from an empty array:
    /// that gives a list of length 0.
    /// </summary>
    private static int[]? IntList(JToken? token)
    {
        if (token is not JArray array)
        {
            return null;
        }

        var values = new int[array.Count];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = array[i].Value<int>();
        }

        return values;
    }

    /// <summary>
    /// An absent table, or one that is not an object, counts as empty. The rows are produced
    /// lazily, so a malformed entry throws only when the caller's loop reaches it, after the
    /// entries before it were handled.
    /// </summary>
    private static IEnumerable<(string Id, JObject Record)> Records(JObject gameData, string member)
    {
        if (gameData[member] is not JObject table)
        {
            yield break;
        }

        foreach (var entry in table.Properties())
        {
            if (entry.Value is not JObject record)
            {
                throw new InvalidDataException($"game data \"{member}\": entry \"{entry.Name}\" must be an object.");
            }

            yield return (entry.Name, record);
        }
    }
}
