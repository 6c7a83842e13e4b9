/*
 * Loads the sale offers from a JSON file under the content root and checks them before any can be
 * used. Load is the way in, since the constructor is private; it returns a catalog, empty when the
 * file is absent, or throws InvalidDataException naming the path and, for a bad offer, its id and
 * usually the key. One bad offer rejects the whole file. Find then looks up the loaded
 * definitions.
 */
using Cafe.LocalServer.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>
/// The incremental sales (template/incremental_sales.json: {"incrementalSales": {id: {"prize", "type", "amount",
/// "limit", "resource", "base_price", "by_purchase_multiplier", "end_time"}}}); without the file there are none.
/// Only resource prizes are sold: a purchase adds the prize's amount to the player's resources.
/// </summary>
internal sealed class IncrementalSaleCatalog
{
    public const string FileName = "template/incremental_sales.json";
    public const string ResourcesType = "RESOURCES";

    private IncrementalSaleCatalog(List<IncrementalSaleDefinition> sales)
    {
        Sales = sales;
    }

    public IReadOnlyList<IncrementalSaleDefinition> Sales { get; }

    /// <summary>
    /// Ids match exactly, including case; an unknown id gives null.
    /// </summary>
    public IncrementalSaleDefinition? Find(string id)
    {
        foreach (var sale in Sales)
        {
            if (sale.Id == id)
            {
                return sale;
            }
        }

        return null;
    }

    /// <summary>
    /// The resources parameter is the set of known resource names against which both the prize and
    /// the currency of each offer are checked.
    /// </summary>
    public static IncrementalSaleCatalog Load(string contentRoot, IReadOnlySet<string> resources)
    {
        var path = ContentPaths.Resolve(contentRoot, FileName, "incremental sales file");
        var list = new List<IncrementalSaleDefinition>();
        if (!File.Exists(path))
        {
            return new IncrementalSaleCatalog(list);
        }

        JObject json;
        try
        {
            // Parse also throws JsonReaderException when the root is valid JSON but not an object,
            // such as an array, hence the wording of the message below.
            json = JObject.Parse(File.ReadAllText(path));
        }
        catch (JsonReaderException error)
        {
            throw new InvalidDataException($"{path}: not a JSON object ({error.Message}).", error);
        }

        if (json["incrementalSales"] is not JObject rows)
        {
            throw new InvalidDataException($"{path}: key \"incrementalSales\" must be an object by offer id.");
        }

        // The property name becomes the offer's id, and file order becomes the order of Sales.
        foreach (var row in rows.Properties())
        {
            if (row.Value is not JObject offer)
            {
                throw new InvalidDataException($"{path}: incremental sale \"{row.Name}\" must be an object.");
            }

            var fields = new JsonFields(offer, path + " (incremental sale \"" + row.Name + "\")");
            var sale = new IncrementalSaleDefinition(
                row.Name,
                fields.String("prize"),
                fields.String("type"),
                Whole(offer, "amount", path, row.Name, 1),
                Whole(offer, "limit", path, row.Name, 1),
                fields.String("resource"),
                Whole(offer, "base_price", path, row.Name, 1),
                Whole(offer, "by_purchase_multiplier", path, row.Name, 1),
                offer["end_time"] is { Type: JTokenType.Integer } end ? end.Value<long>() : throw Wrong(path, row.Name, "end_time", "a whole number of Unix seconds"));
            // Purchases are paid out by adding to resources, so a prize of another type is refused
            // at load time.
            if (sale.Type != ResourcesType)
            {
                throw Wrong(path, row.Name, "type", "\"" + ResourcesType + "\"");
            }

            if (!resources.Contains(sale.Prize))
            {
                throw Wrong(path, row.Name, "prize", "a resource of the game data");
            }

            if (!resources.Contains(sale.Resource))
            {
                throw Wrong(path, row.Name, "resource", "a resource of the game data");
            }

            list.Add(sale);
        }

        return new IncrementalSaleCatalog(list);
    }

    /// <summary>
    /// The token must be a JSON integer, so 1.5 and "5" are refused. It is read as long before the
    /// range check, so 3000000000 is reported as an error instead of being cut down by the cast to
    /// int.
    /// </summary>
    private static int Whole(JObject offer, string key, string path, string id, int minimum) =>
        offer[key] is { Type: JTokenType.Integer } token && token.Value<long>() is var value && value >= minimum && value <= int.MaxValue
            ? (int)value
            : throw Wrong(path, id, key, "a whole number of at least " + minimum);

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "throw Wrong(...)" inside
    /// an expression.
    /// </summary>
    private static InvalidDataException Wrong(string path, string id, string key, string expected) =>
        new($"{path}: incremental sale \"{id}\": key \"{key}\" must be {expected}.");
}
