/*
 * Loads the sales file into a read-only lookup of sales by id, checking every entry before the
 * catalog exists. Load is the way in: it takes the already loaded game catalog, because each sale
 * must name a store pack found there, and the first bad entry stops the load with an error naming
 * the file and the sale.
 */
using Cafe.LocalServer.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.GameData;

/// <summary>
/// The sales file: {"sales": {"id": {"inApp": pack id, "start_time"?: s, "end_time"?: s, "duration"?: s from the
/// player's first session, ...}}}.
/// </summary>
internal sealed class SaleCatalog
{
    private readonly Dictionary<string, SaleDefinition> _sales;

    private SaleCatalog(Dictionary<string, SaleDefinition> sales)
    {
        _sales = sales;
    }

    public IEnumerable<SaleDefinition> Sales => _sales.Values;

    public SaleDefinition? Find(string id) => _sales.GetValueOrDefault(id);

    public static SaleCatalog Load(string contentRoot, ServerSettings settings, GameCatalog catalog)
    {
        var path = ContentPaths.Resolve(contentRoot, settings.SalesFile, "salesFile");
        var sales = new Dictionary<string, SaleDefinition>(StringComparer.Ordinal);
        // The file is optional: without it the catalog is empty and the server offers no sales.
        if (!File.Exists(path))
        {
            return new SaleCatalog(sales);
        }

        JObject json;
        try
        {
            json = JObject.Parse(File.ReadAllText(path));
        }
        catch (JsonReaderException error)
        {
            throw new InvalidDataException($"{path}: not a JSON object ({error.Message}).", error);
        }

        if (json["sales"] is not JObject table)
        {
            throw new InvalidDataException($"{path}: key \"sales\" must be an object of sales by id.");
        }

        foreach (var entry in table.Properties())
        {
            // A missing, null or empty "inApp" fails the length pattern, just as an entry that is
            // not an object does.
            if (entry.Value is not JObject record || record.Value<string>("inApp") is not { Length: > 0 } inApp)
            {
                throw new InvalidDataException($"{path}: sale \"{entry.Name}\" must be an object with a string \"inApp\".");
            }

            if (catalog.FindInApp(inApp) is null)
            {
                throw new InvalidDataException($"{path}: sale \"{entry.Name}\" sells the store pack \"{inApp}\", which the game data lack.");
            }

            // An absent "duration" reads as null, which passes the check below and leaves the sale
            // on its fixed window; 0 or -5 is refused, since the window would end no later than it
            // starts.
            var duration = record.Value<long?>("duration");
            if (duration is <= 0)
            {
                throw new InvalidDataException($"{path}: sale \"{entry.Name}\" has a \"duration\" of {duration} seconds; it must be above 0.");
            }

            sales[entry.Name] = new SaleDefinition(
                entry.Name, inApp, record.Value<long?>("start_time"), record.Value<long?>("end_time"), record, duration);
        }

        return new SaleCatalog(sales);
    }
}
